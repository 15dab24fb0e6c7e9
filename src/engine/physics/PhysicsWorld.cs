namespace Quib.Engine;

/// <summary>A stage's physics: the solver for what is solid, and the index and contact table for every collider.</summary>
sealed class PhysicsWorld
{
    readonly ColliderIndex m_index = new();
    readonly List<Collider> m_colliders = [];
    int m_lastId;

    public PhysicsWorld()
    {
        Queries = new(m_index);
        Contacts = new(m_index, Events);
        Solver = new(Contacts);
    }

    public PhysicsMode Mode { get; set; }
    public Queries Queries { get; }
    public ContactTable Contacts { get; }
    public ContactEvents Events { get; } = new();
    public Solver Solver { get; }
    public List<Effector> Effectors { get; } = [];
    public IReadOnlyList<Collider> Colliders => m_colliders;

    public Presence Add(Collider collider, Body? body)
    {
        var presence = new Presence(collider, body, ++m_lastId);
        m_colliders.Add(collider);
        m_index.Add(presence);
        Contacts.Invalidate(presence);
        Solver.Add(presence);
        return presence;
    }

    public void Remove(Presence presence)
    {
        presence.HasLeft = true;
        m_colliders.Remove(presence.Collider);
        m_index.Remove(presence);
        Contacts.Remove(presence);
        Solver.Remove(presence);
    }

    public void Invalidate(Presence presence)
    {
        m_index.Invalidate(presence);
        Contacts.Invalidate(presence);
    }

    /// <summary>Simulates and reports contacts, if this is the mode's turn and time has passed.</summary>
    public void Advance(PhysicsMode turn, float seconds)
    {
        if (turn != Mode || seconds <= 0)
            return;

        foreach (var effector in Effectors)
            effector.Apply(seconds);
        Solver.Step(seconds);
        Contacts.FinishPass();
        Events.Deliver();
    }

    /// <summary>Tweens and clips place solids after the step: what would crush a free body is held back before it is seen.</summary>
    public void Restrain() => Solver.Restrain();
}
