namespace Quib.Engine;

/// <summary>
/// Who touches whom. Each pass takes the solid contacts from the solver, and looks for overlaps with triggers only
/// around the colliders that have changed since the last.
/// </summary>
sealed class ContactTable(ColliderIndex index, ContactEvents events)
{
    readonly Dictionary<(int, int), ContactPair> m_byIds = [];
    readonly List<ContactPair> m_pairs = [];
    readonly List<Presence> m_changed = [];
    int m_pass = 1;

    public LayerMatrix Matrix { get; set; } = LayerMatrix.Everything;

    public ContactPair? Find(Presence a, Presence b) => m_byIds.GetValueOrDefault(Key(a, b));

    public bool MayMeet(Presence a, Presence b) =>
        a.Collider.Object != b.Collider.Object
        && (a.Body is null || a.Body != b.Body)
        && Matrix[a.Layer].Contains(b.Layer)
        && !a.Collider.Ignores(b.Collider);

    public void Invalidate(Presence presence)
    {
        if (presence.AwaitsPass)
            return;

        presence.AwaitsPass = true;
        m_changed.Add(presence);
    }

    public void Remove(Presence presence)
    {
        while (presence.Pairs is [.., var last])
            End(last);
    }

    /// <summary>Records a solid contact. Of several with one collider, a floor's is kept before a wall's.</summary>
    public void Touch(Presence a, Presence b, Vector2 point, Vector2 normal)
    {
        var pair = Find(a, b) ?? Begin(a, b);
        if (pair.LastPass != m_pass || MathF.Abs(normal.Y) > MathF.Abs(pair.Normal.Y))
            (pair.Point, pair.Normal) = (point, pair.A == a ? normal : -normal);
        pair.LastPass = m_pass;
    }

    /// <summary>Completes the pass and queues its events, the exits first.</summary>
    public void FinishPass()
    {
        foreach (var presence in m_changed)
            FindOverlaps(presence);
        m_changed.Clear();

        foreach (var pair in m_pairs)
        {
            var isUndisturbed = pair.IsTrigger && pair.A.LastPass != m_pass && pair.B.LastPass != m_pass;
            if (!pair.HasEnded && pair.LastPass != m_pass && !isUndisturbed)
                End(pair);
        }

        m_pairs.RemoveAll(static pair => pair.HasEnded);
        foreach (var pair in m_pairs)
            events.QueueTouch(pair);
        m_pass++;
    }

    static (int, int) Key(Presence a, Presence b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    void FindOverlaps(Presence presence)
    {
        (presence.AwaitsPass, presence.LastPass) = (false, m_pass);
        if (presence.HasLeft)
            return;

        var collider = presence.Collider;
        foreach (var other in index.Search(collider.Bounds.Grown(Physics.Skin), Matrix[presence.Layer]))
            if (
                (presence.IsTrigger || other.IsTrigger)
                && other.LastPass != m_pass
                && MayMeet(presence, other)
                && collider.Figure.Overlaps(other.Collider.Figure, Physics.Skin)
            )
                (Find(presence, other) ?? Begin(presence, other)).LastPass = m_pass;
    }

    ContactPair Begin(Presence a, Presence b)
    {
        var pair = new ContactPair(a, b);
        m_byIds.Add(Key(a, b), pair);
        m_pairs.Add(pair);
        a.Pairs.Add(pair);
        b.Pairs.Add(pair);
        return pair;
    }

    void End(ContactPair pair)
    {
        pair.HasEnded = true;
        m_byIds.Remove(Key(pair.A, pair.B));
        pair.A.Pairs.Remove(pair);
        pair.B.Pairs.Remove(pair);
        events.QueueExit(pair);
    }
}
