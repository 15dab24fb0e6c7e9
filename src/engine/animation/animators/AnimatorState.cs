namespace Quib.Engine;

sealed class AnimatorState
{
    [Authored]
    public Clip? Clip { get; init; }

    /// <summary>The first that is open is taken.</summary>
    [Authored]
    public AnimatorTransition[] Transitions { get; init; } = [];
}
