using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>
/// A shape as overlaps and casts see it: a circle, an open line, or all that some loops enclose. A loop inside another
/// is a hole. It is redrawn in place, so a moving collider allocates nothing.
/// </summary>
sealed class Figure
{
    // Segments are skipped a run at a time, which keeps a probe of a whole level's terrain cheap.
    const int RunLength = 16;

    readonly List<Segment> m_segments = [];
    readonly List<Bounds> m_runs = [];
    readonly List<Range> m_paths = [];
    bool m_isUpright;

    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public bool IsClosed { get; private set; }

    /// <summary>Above zero for a circle, whose one segment is its centre.</summary>
    public float Radius { get; private set; }

    public ReadOnlySpan<Segment> Segments => CollectionsMarshal.AsSpan(m_segments);

    /// <summary>Which segments make up each line or loop.</summary>
    public IReadOnlyList<Range> Paths => m_paths;

    public bool IsEmpty => m_segments.Count == 0;

    /// <summary>A box whose sides run along the axes, and so fills its bounds.</summary>
    public bool IsUprightBox => m_isUpright && m_paths.Count == 1 && m_segments.Count == 4;

    public void Clear()
    {
        m_segments.Clear();
        m_runs.Clear();
        m_paths.Clear();
        (Bounds, IsClosed, Radius, m_isUpright) = (Bounds.Empty, false, 0, false);
    }

    public void AddCircle(Vector2 center, float radius)
    {
        Radius = radius;
        Add(new(center, center));
    }

    public void AddBox(Vector2 size, in Matrix3x2 place)
    {
        var half = size / 2;
        AddPath([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], closed: true, place);
        m_isUpright = place.M12 == 0 && place.M21 == 0;
    }

    public void AddPath(ReadOnlySpan<Vector2> points, bool closed, in Matrix3x2 place)
    {
        if (points.Length < 2)
            return;

        IsClosed = closed;
        var first = m_segments.Count;
        var from = Vector2.Transform(points[closed ? ^1 : 0], place);
        foreach (var point in closed ? points : points[1..])
        {
            var to = Vector2.Transform(point, place);
            Add(new(from, to));
            from = to;
        }

        m_paths.Add(first..m_segments.Count);
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;
        if (!IsClosed)
            return Radius > 0 && m_segments[0].IsWithin(Radius, point);

        // From inside, the way straight up crosses the outline an odd number of times.
        var inside = false;
        foreach (var segment in Near(new(point, point with { Y = Bounds.Max.Y })))
            if (segment.From.X > point.X != segment.To.X > point.X)
                inside ^= segment.SideOf(point) * segment.Along.X < 0;
        return inside;
    }

    /// <summary>Whether the two share a point, or come within a margin of doing so.</summary>
    public bool Overlaps(Figure other, float margin)
    {
        if (other.m_segments.Count > m_segments.Count)
            return other.Overlaps(this, margin);

        var area = other.Bounds.Grown(margin);
        if (other.IsEmpty || !Bounds.Overlaps(area))
            return false;
        if (Contains(other.m_segments[0].From))
            return true;

        var reach = Radius + other.Radius + margin;
        foreach (var segment in Near(area))
        {
            if (other.Contains(segment.From))
                return true;

            foreach (var near in other.Near(segment.Bounds.Grown(Radius + margin)))
                if (segment.IsWithin(reach, near))
                    return true;
        }

        return false;
    }

    /// <summary>The segments that may reach into an area.</summary>
    public Nearby Near(Bounds area) => new(this, area.Grown(Radius));

    void Add(Segment segment)
    {
        if (m_segments.Count % RunLength == 0)
            m_runs.Add(Bounds.Empty);

        m_segments.Add(segment);
        m_runs[^1] = m_runs[^1].Including(segment.Bounds);
        Bounds = Bounds.Including(segment.Bounds.Grown(Radius));
    }

    public struct Nearby(Figure figure, Bounds area)
    {
        int m_index = -1;

        public readonly Segment Current => figure.m_segments[m_index];

        public readonly Nearby GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++m_index < figure.m_segments.Count)
                if (m_index % RunLength == 0 && !figure.m_runs[m_index / RunLength].Overlaps(area))
                    m_index += RunLength - 1;
                else if (Current.Bounds.Overlaps(area))
                    return true;
            return false;
        }
    }
}
