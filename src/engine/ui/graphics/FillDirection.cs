namespace Quib.Engine;

/// <summary>The way an image grows as its amount does.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
