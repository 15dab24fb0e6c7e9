namespace Quib.Game;

/// <summary>A way along the level, as the sign of a horizontal speed.</summary>
public enum MoveDirection
{
    None = 0,
    Right = 1,
    Left = -1,
}
