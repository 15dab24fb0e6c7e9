namespace Quib.Game;

/// <summary>What the hero is busy with, which decides what he may do next.</summary>
public enum STPlayerState
{
    /// <summary>Free: standing, running, in the air or on a wall.</summary>
    Other = 0,
    Hurt = 1,
    Fight = 2,
    Dash = 3,

    /// <summary>Dead, finishing, or held by the game.</summary>
    Lock = 4,
}
