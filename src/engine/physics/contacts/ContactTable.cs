using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>
/// Who touches whom. Each pass takes the solid contacts from the solver, and looks for overlaps with triggers only
/// around the colliders that have changed since the last.
/// </summary>
sealed class ContactTable(ColliderIndex index, ContactEvents events)
{
    readonly Dictionary<long, ContactPair> m_byIds = new(PairKeys.Instance);
    readonly List<ContactPair> m_pairs = [];
    readonly List<Presence> m_changed = [];
    readonly List<Presence> m_searching = [];
    readonly List<Presence> m_near = [];
    int m_pass = 1;

    public LayerMatrix Matrix { get; set; } = LayerMatrix.Everything;

    public ContactPair? Find(Presence a, Presence b) => m_byIds.GetValueOrDefault(Key(a, b));

    public bool MayMeet(Presence a, Presence b) =>
        a.Object != b.Object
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

        var kept = 0;
        foreach (var pair in CollectionsMarshal.AsSpan(m_pairs))
            if (!pair.HasEnded)
            {
                m_pairs[kept++] = pair;
                events.QueueTouch(pair);
            }

        m_pairs.RemoveRange(kept, m_pairs.Count - kept);
        m_pass++;
    }

    static long Key(Presence a, Presence b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    /// <summary>Mixes both ids into the hash: a long's own folds them together, and neighbours' ids collide.</summary>
    sealed class PairKeys : IEqualityComparer<long>
    {
        public static readonly PairKeys Instance = new();

        public bool Equals(long a, long b) => a == b;

        public int GetHashCode(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 32);
    }

    /// <summary>
    /// Searches once for all the changed colliders of a body, which move together and mostly reach into the same
    /// place: a crowd's bodies would otherwise each search their neighbourhood once for every collider they carry.
    /// </summary>
    void FindOverlaps(Presence presence)
    {
        Gather(presence);
        if (presence.Body?.Rig is { } rig)
            foreach (var member in rig.Members)
                Gather(member);
        if (m_searching.Count == 0)
            return;

        var area = Bounds.Empty;
        var layers = default(LayerMask);
        foreach (var member in m_searching)
            (area, layers) = (
                area.Including(member.Collider.Bounds),
                layers | (member.IsTrigger ? Matrix[member.Layer] : Matrix[member.Layer] & index.TriggerLayers)
            );

        // The colliders that moved are filed anew by the search, so the filed bounds of all are current.
        var reach = area.Grown(Physics.Skin);
        foreach (var other in index.Search(reach, layers))
            if (other.LastPass != m_pass && reach.Overlaps(other.FiledBounds))
                m_near.Add(other);

        foreach (var member in m_searching)
        {
            foreach (var pair in member.Pairs)
                pair.Opposite(member).Met = pair;

            var own = member.FiledBounds.Grown(Physics.Skin);
            foreach (var other in m_near)
                if (
                    (member.IsTrigger || other.IsTrigger)
                    && own.Overlaps(other.FiledBounds)
                    && MayMeet(member, other)
                    && Overlap(member, other)
                )
                    (Known(member, other) ?? Begin(member, other)).LastPass = m_pass;
        }

        m_near.Clear();
        m_searching.Clear();
    }

    /// <summary>Two unturned boxes overlap as their bounds do: most of a crowd is such boxes.</summary>
    static bool Overlap(Presence a, Presence b)
    {
        if (!a.IsFiledUpright || !b.IsFiledUpright)
            return a.Collider.Figure.Overlaps(b.Collider.Figure, Physics.Skin);

        var (one, other) = (a.FiledBounds, b.FiledBounds);
        var gap = Vector2.Max(Vector2.Max(one.Min - other.Max, other.Min - one.Max), Vector2.Zero);
        return gap.LengthSquared() <= Physics.Skin * Physics.Skin;
    }

    /// <summary>The pair that the other has with a collider whose pairs have just marked their partners.</summary>
    static ContactPair? Known(Presence member, Presence other) =>
        other.Met is { HasEnded: false } pair && pair.Opposite(other) == member ? pair : null;

    void Gather(Presence member)
    {
        if (!member.AwaitsPass)
            return;

        (member.AwaitsPass, member.LastPass) = (false, m_pass);
        if (!member.HasLeft)
            m_searching.Add(member);
    }

    ContactPair Begin(Presence a, Presence b)
    {
        var pair = new ContactPair(a, b);
        m_byIds.Add(Key(a, b), pair);
        m_pairs.Add(pair);
        a.Pairs.Add(pair);
        b.Pairs.Add(pair);
        if (!pair.IsTrigger)
        {
            a.SolidPairs.Add(pair);
            b.SolidPairs.Add(pair);
        }

        return pair;
    }

    void End(ContactPair pair)
    {
        pair.HasEnded = true;
        m_byIds.Remove(Key(pair.A, pair.B));
        foreach (var side in (ReadOnlySpan<Presence>)[pair.A, pair.B])
            if (side.Pairs.Remove(pair) && !pair.IsTrigger)
                side.SolidPairs.Remove(pair);
        events.QueueExit(pair);
    }
}
