namespace Quib.Engine;

/// <summary>A set of states of which one is current, beside those of the other layers.</summary>
sealed class AnimatorLayer
{
    [Authored]
    public string Start { get; init; } = null!;

    /// <summary>Open from every state, and tried before the state's own.</summary>
    [Authored]
    public AnimatorTransition[] Any { get; init; } = [];

    [Authored]
    public Dictionary<string, AnimatorState> States { get; init; } = null!;

    public IEnumerable<AnimatorTransition> AllTransitions =>
        Any.Concat(States.Values.SelectMany(state => state.Transitions));
}
