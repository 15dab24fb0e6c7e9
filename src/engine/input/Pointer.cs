namespace Quib.Engine;

/// <summary>The mouse in this frame, which stands for a finger: it touches only while its button is down.</summary>
public static class Pointer
{
    /// <summary>In pixels from the screen's bottom left.</summary>
    public static Vector2 Position => Stage.Current.Input.PointerPosition;

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Stage.Current.Input.Wheel;

    public static bool IsHeld => Stage.Current.Input.Touch.IsHeld;
    public static bool WasPressed => Stage.Current.Input.Touch.WasPressed;
    public static bool WasReleased => Stage.Current.Input.Touch.WasReleased;
}
