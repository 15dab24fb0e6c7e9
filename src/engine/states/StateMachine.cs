namespace Quib.Engine;

/// <summary>Is in one state at a time and changes only on request. Made by a <see cref="StateMachineBuilder{T}"/>.</summary>
public sealed class StateMachine<T>
    where T : struct, Enum
{
    readonly Dictionary<T, StateBuilder<T>> m_states;
    readonly Queue<string> m_askedWhileLeaving = [];
    StateBuilder<T> m_current;
    bool m_leaving;

    internal StateMachine(Dictionary<T, StateBuilder<T>> states, T first)
    {
        m_states = states;
        m_current = states[first];
        Reenter();
    }

    public T Current => m_current.Id;

    /// <summary>
    /// Takes the current state's transition of this name: its exit action, then the target's enter action. A name the
    /// current state does not declare is ignored. An enter action's request is served at once, an exit action's once the
    /// next state has been entered.
    /// </summary>
    public void Fire(string transition)
    {
        if (m_leaving)
        {
            m_askedWhileLeaving.Enqueue(transition);
            return;
        }
        if (!m_current.Transitions.TryGetValue(transition, out var target))
            return;

        Leave();
        m_current = m_states[target];
        Reenter();
        while (m_askedWhileLeaving.TryDequeue(out var next))
            Fire(next);
    }

    /// <summary>Runs the current state's enter action again, without leaving it.</summary>
    public void Reenter() => m_current.Enter?.Invoke(Current);

    /// <summary>Runs the current state's per-frame action; the owner decides when, or never.</summary>
    public void Update() => m_current.Frame?.Invoke(Current);

    void Leave()
    {
        m_leaving = true;
        try
        {
            m_current.Exit?.Invoke(Current);
        }
        finally
        {
            m_leaving = false;
        }
    }
}
