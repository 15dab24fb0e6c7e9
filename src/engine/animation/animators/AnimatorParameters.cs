/*
 * Keeps one float per declared parameter, starting at 0, and answers from these whether a
 * transition may be taken. Allow and IsTriggered only read; a trigger falls back to 0 through
 * UseUpTriggers or a write of 0. Until then, the same set trigger can open transitions in several
 * layers.
 */
namespace Quib.Engine;

/// <summary>The present values of a graph's parameters. Flags and triggers are 0 or 1.</summary>
sealed class AnimatorParameters(AnimatorGraph graph)
{
    readonly Dictionary<string, float> m_values = graph.Parameters.Keys.ToDictionary(name => name, _ => 0f);

    public string[] Triggers { get; } =
    [.. graph.Parameters.Keys.Where(name => graph.Parameters[name] == ParameterKind.Trigger)];

    public float this[string name, ParameterKind kind]
    {
        get => m_values[Declared(name, kind)];
        set => m_values[Declared(name, kind)] = value;
    }

    /// <summary>
    /// A transition without conditions is allowed at once, as the loop finds nothing that fails.
    /// </summary>
    public bool Allow(AnimatorTransition transition)
    {
        foreach (var condition in transition.When)
            if (!condition.HoldsFor(m_values[condition.Parameter]))
                return false;
        return true;
    }

    public bool IsTriggered(AnimatorTransition transition)
    {
        foreach (var condition in transition.When)
            if (IsSetTrigger(condition.Parameter))
                return true;
        return false;
    }

    /// <summary>
    /// Clears only triggers that this transition names; flags and numbers keep their values.
    /// </summary>
    public void UseUpTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.When)
            if (IsSetTrigger(condition.Parameter))
                m_values[condition.Parameter] = 0;
    }

    bool IsSetTrigger(string name) => graph.Parameters[name] == ParameterKind.Trigger && m_values[name] != 0;

    /// <summary>
    /// Asking by the wrong kind throws just as an unknown name does, so a Bool cannot be set as a
    /// Trigger.
    /// </summary>
    string Declared(string name, ParameterKind kind) =>
        graph.Parameters.TryGetValue(name, out var declared) && declared == kind
            ? name
            : throw new ArgumentException($"{graph} has no {kind} parameter \"{name}\".", nameof(name));
}
