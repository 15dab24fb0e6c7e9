namespace Quib.Engine;

/// <summary>The running components that want one recurring callback, in the order they were enabled.</summary>
sealed class PhaseList(Phase phase)
{
    readonly List<Component> m_order = [];
    readonly HashSet<Component> m_members = [];

    public void Add(Component component)
    {
        if (m_members.Add(component))
            m_order.Add(component);
    }

    /// <summary>Calls everyone, and in the same pass drops those that have stopped running.</summary>
    public void Run()
    {
        int count = m_order.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = m_order[i];
            if (!component.IsRunning)
            {
                m_members.Remove(component);
                continue;
            }

            m_order[kept++] = component;
            if (component.IsStarted)
                component.Call(phase);
        }

        m_order.RemoveRange(kept, count - kept);
    }
}
