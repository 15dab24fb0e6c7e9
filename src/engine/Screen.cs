namespace Quib.Engine;

/// <summary>The area that the game is drawn on.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => Stage.Current.ScreenSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
