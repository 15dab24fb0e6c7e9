namespace Quib.Engine;

/// <summary>A way into a state, taken once its time has come and all its conditions hold.</summary>
sealed class AnimatorTransition
{
    [Authored]
    public string To { get; init; } = null!;

    [Authored]
    public Condition[] When { get; init; } = [];

    /// <summary>The least number of seconds spent in the state that is left.</summary>
    [Authored]
    public float After { get; init; }
}
