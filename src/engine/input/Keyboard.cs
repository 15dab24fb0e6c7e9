namespace Quib.Engine;

/// <summary>The keyboard in this frame. However short a press is, it is held for one frame and released in a later one.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame.</summary>
    public static ReadOnlySpan<char> Typed => Stage.Current.Input.Typed;

    public static bool IsHeld(Key key) => Stage.Current.Input[key].IsHeld;

    public static bool WasPressed(Key key) => Stage.Current.Input[key].WasPressed;

    public static bool WasReleased(Key key) => Stage.Current.Input[key].WasReleased;
}
