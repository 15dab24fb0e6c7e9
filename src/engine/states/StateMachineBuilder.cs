namespace Quib.Engine;

/// <summary>Lays out a state machine that has one state for each member of an enum.</summary>
public sealed class StateMachineBuilder<T>
    where T : struct, Enum
{
    readonly Dictionary<T, StateBuilder<T>> m_states = Enum.GetValues<T>()
        .ToDictionary(id => id, id => new StateBuilder<T>(id));

    public StateBuilder<T> State(T id) => m_states[id];

    /// <summary>Makes the machine and enters its first state at once.</summary>
    public StateMachine<T> Build(T first) => new(m_states, first);
}
