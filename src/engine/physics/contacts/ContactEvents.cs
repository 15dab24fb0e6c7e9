namespace Quib.Engine;

/// <summary>Delivers contact callbacks one pair at a time, so that a handler never runs inside another.</summary>
sealed class ContactEvents
{
    readonly Queue<(ContactPair Pair, bool IsExit)> m_queue = [];
    int m_holds;

    public void QueueTouch(ContactPair pair)
    {
        // A stay that neither side answers would reach nobody.
        if (pair.IsAnnounced && !HearsStays(pair.A, pair) && !HearsStays(pair.B, pair))
            return;

        m_queue.Enqueue((pair, false));
    }

    public void QueueExit(ContactPair pair)
    {
        if (pair.IsAnnounced)
            m_queue.Enqueue((pair, true));
    }

    public void Deliver()
    {
        if (m_holds > 0)
            return;

        m_holds++;
        while (m_queue.TryDequeue(out var next))
            if (next.IsExit)
                DeliverExit(next.Pair);
            else
                DeliverTouch(next.Pair);
        m_holds--;
    }

    /// <summary>Keeps events back until the matching <see cref="Release"/>.</summary>
    public void Hold() => m_holds++;

    public void Release()
    {
        m_holds--;
        Deliver();
    }

    /// <summary>Judged once for both sides: a shot that destroys itself on contact still deals its damage.</summary>
    static void DeliverTouch(ContactPair pair)
    {
        if (pair.HasEnded || IsDoomed(pair.A) || IsDoomed(pair.B))
            return;

        var phase = pair.IsAnnounced ? ContactPhase.Stay : ContactPhase.Enter;
        pair.IsAnnounced = true;
        Tell(pair.A, pair, phase);
        Tell(pair.B, pair, phase);
    }

    static void DeliverExit(ContactPair pair)
    {
        if (!IsDoomed(pair.A))
            Tell(pair.A, pair, ContactPhase.Exit);
        if (!IsDoomed(pair.B))
            Tell(pair.B, pair, ContactPhase.Exit);
    }

    static bool IsDoomed(Presence side) => side.Object.IsDoomed;

    static bool HearsStays(Presence side, ContactPair pair) => side.Object.HearsStays(pair.IsTrigger);

    static void Tell(Presence side, ContactPair pair, ContactPhase phase)
    {
        var hearers = side.Object.Hearers;
        for (var i = 0; i < hearers.Count; i++)
            if (
                hearers[i] is { Enabled: true, IsCreated: true } component
                && component.Type.Hears(phase, pair.IsTrigger)
            )
                component.Hear(phase, pair.IsTrigger, pair.SeenFrom(side));
    }
}
