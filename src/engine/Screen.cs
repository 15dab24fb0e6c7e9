namespace Quib.Engine;

/// <summary>The area that the game is drawn on.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => Stage.Current.ScreenSize;

    /// <summary>The pixels that nothing covers, from the screen's bottom left.</summary>
    public static Bounds SafeArea
    {
        get
        {
            var insets = Stage.Current.ScreenInsets;
            var min = Vector2.Clamp(new(insets.Left, insets.Bottom), Vector2.Zero, Size);
            return new(min, Vector2.Max(min, Size - new Vector2(insets.Right, insets.Top)));
        }
    }

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
