namespace Quib.Game;

/// <summary>Which way a monster turns toward the hero when they stand level.</summary>
public enum FacingTie
{
    Left = -1,
    Right = 1,
}
