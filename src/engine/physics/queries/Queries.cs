/*
 * Answers casts and overlaps in two stages: the index yields colliders whose filed bounds may
 * reach the area, then the filter and the exact figures decide. The result lists and the box
 * figure are reused between calls, so a caller that needs results for longer must copy them.
 */
namespace Quib.Engine;

/// <summary>Casts and overlaps, against the colliders as they are now, even between two steps.</summary>
sealed class Queries(ColliderIndex index)
{
    const float FarthestCast = 10_000;

    readonly Figure m_box = new();
    readonly List<Hit> m_hits = [];
    readonly List<Collider> m_overlaps = [];

    public bool CastsHitFromInside { get; set; } = true;

    /// <summary>One hit for each collider, the nearest first. The list is good until the next cast.</summary>
    public List<Hit> Cast(Vector2 origin, Vector2 size, Vector2 direction, float distance, ContactFilter filter)
    {
        // A size of (2, -4) gives extents of (1, 2), and a negative distance becomes 0.
        var sweep = new Sweep(
            origin,
            Vector2.Abs(size) / 2,
            direction.Normalized,
            Math.Clamp(distance, 0, FarthestCast)
        );
        m_hits.Clear();
        foreach (var presence in index.Search(sweep.Bounds, filter.Layers))
        {
            var collider = presence.Collider;
            if (!filter.Accepts(collider))
                continue;

            var figure = collider.Figure;
            // A sweep finds only figures that it starts outside of, so those already touched at
            // the origin are tested first. A ray has no box to overlap with and tests its point
            // instead.
            if (size == Vector2.Zero ? figure.Contains(origin) : figure.Overlaps(Box(origin, size), margin: 0))
            {
                // Such a hit has distance 0 and a normal facing back along the cast; with the
                // setting off, the collider is left out altogether.
                if (CastsHitFromInside)
                    m_hits.Add(new(collider, origin, -sweep.Direction, 0));
            }
            else if (sweep.Against(figure) is { } impact)
                m_hits.Add(new(collider, impact.Point, impact.Normal, impact.Distance));
        }

        m_hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return m_hits;
    }

    public List<Collider> OverlapBox(Vector2 center, Vector2 size, ContactFilter filter) =>
        Overlap(Box(center, size), margin: 0, filter);

    /// <summary>Never the figure's own collider. The list is good until the next overlap.</summary>
    public List<Collider> Overlap(Figure figure, float margin, ContactFilter filter)
    {
        m_overlaps.Clear();
        if (figure.IsEmpty)
            return m_overlaps;

        foreach (var presence in index.Search(figure.Bounds.Grown(margin), filter.Layers))
        {
            var other = presence.Collider;
            if (filter.Accepts(other) && other.Figure != figure && other.Figure.Overlaps(figure, margin))
                m_overlaps.Add(other);
        }

        return m_overlaps;
    }

    /// <summary>
    /// Redraws the one shared figure, so a returned box lasts only until the next call.
    /// </summary>
    Figure Box(Vector2 center, Vector2 size)
    {
        m_box.Clear();
        m_box.AddBox(size, Matrix3x2.CreateTranslation(center));
        return m_box;
    }
}
