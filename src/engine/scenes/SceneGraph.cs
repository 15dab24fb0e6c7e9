namespace Quib.Engine;

/// <summary>Holds a stage's objects, calls their components and destroys them when their time has come.</summary>
sealed class SceneGraph(Clock clock)
{
    readonly PhaseList[] m_phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    readonly Queue<Component> m_unstarted = new();
    readonly Queue<SceneObject> m_doomed = new();
    readonly PriorityQueue<SceneObject, double> m_expiring = new();

    public List<SceneObject> Roots { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            m_unstarted.Enqueue(component);
        foreach (var phase in component.Type.Phases)
            m_phases[(int)phase].Add(component);
    }

    public void RunStarts()
    {
        while (m_unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Phase phase)
    {
        RunStarts();
        m_phases[(int)phase].Run();
    }

    public void Doom(SceneObject target) => m_doomed.Enqueue(target);

    public void DoomAfter(SceneObject target, float seconds) => m_expiring.Enqueue(target, clock.After(seconds));

    public void DestroyDoomed()
    {
        while (m_expiring.TryPeek(out _, out var due) && due <= clock.Now)
            m_expiring.Dequeue().Destroy();
        while (m_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>At once, and newest first, so that the long-lived managers outlast those who call them.</summary>
    public void DestroyRoots(Predicate<SceneObject> goes)
    {
        // Doomed together, so that none reacts to another's going.
        Roots.FindAll(goes).ForEach(root => root.Destroy());
        while (Roots.FindLast(root => goes(root) && !root.IsEnding) is { } last)
            last.DestroyNow();
    }
}
