namespace Quib.Engine;

/// <summary>The area that the game is drawn on.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => Stage.Current.ScreenSize;

    /// <summary>The pixels that nothing covers.</summary>
    public static Bounds SafeArea => new(new(Stage.Current.ScreenInset, 0), Size);

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
