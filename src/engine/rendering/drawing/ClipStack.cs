using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>
/// Nested rectangles that cut triangles. Cutting here, and not on the GPU, keeps batches whole. A rectangle may also
/// hold a shape, whose opacity the GPU then multiplies in; the innermost shape is the one that counts.
/// </summary>
sealed class ClipStack
{
    const int SidesPerClip = 4;

    readonly List<Side> m_sides = [];
    readonly List<Cutout?> m_shapes = [];
    List<MeshVertex> m_polygon = [];
    List<MeshVertex> m_spare = [];

    public bool IsEmpty => m_sides.Count == 0;

    /// <summary>The page of the shape that now cuts, if any.</summary>
    public string? ShapePage => Innermost?.Shape.Page;

    Cutout? Innermost
    {
        get
        {
            for (var i = m_shapes.Count - 1; i >= 0; i--)
                if (m_shapes[i] is { } cutout)
                    return cutout;
            return null;
        }
    }

    public void Clear()
    {
        m_sides.Clear();
        m_shapes.Clear();
    }

    public void Push(Bounds area, in Matrix3x2 matrix, Sprite? shape)
    {
        // A rectangle that is scaled to nothing lets nothing through.
        if (!Matrix3x2.Invert(matrix, out var toLocal))
            (area, toLocal) = (new(Vector2.One, Vector2.One), default);

        Vector2 x = new(toLocal.M11, toLocal.M21);
        Vector2 y = new(toLocal.M12, toLocal.M22);
        m_sides.Add(new(x, toLocal.M31 - area.Min.X));
        m_sides.Add(new(-x, area.Max.X - toLocal.M31));
        m_sides.Add(new(y, toLocal.M32 - area.Min.Y));
        m_sides.Add(new(-y, area.Max.Y - toLocal.M32));
        m_shapes.Add(shape is null ? null : new(shape, toLocal, area));
    }

    public void Pop()
    {
        m_sides.RemoveRange(m_sides.Count - SidesPerClip, SidesPerClip);
        m_shapes.RemoveAt(m_shapes.Count - 1);
    }

    /// <summary>Where a point lies on the page of the shape that now cuts, or null without one.</summary>
    public Vector2? OnShape(Vector2 point) =>
        Innermost is { } cutout
            ? cutout.Shape.ToPage((Vector2.Transform(point, cutout.ToLocal) - cutout.Area.Min) / cutout.Area.Size)
            : null;

    /// <summary>The convex polygon that is left of a triangle, valid until the next cut.</summary>
    public ReadOnlySpan<MeshVertex> Cut(in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        m_polygon.Clear();
        m_polygon.AddRange(a, b, c);

        // Most triangles lie wholly inside or wholly outside: a side that neither keeps nor drops all three cuts.
        var side = 0;
        for (; side < m_sides.Count; side++)
        {
            var (depthA, depthB, depthC) = (
                m_sides[side].Depth(a.Position),
                m_sides[side].Depth(b.Position),
                m_sides[side].Depth(c.Position)
            );
            if (depthA < 0 && depthB < 0 && depthC < 0)
                return [];
            if (!(depthA >= 0 && depthB >= 0 && depthC >= 0))
                break;
        }

        for (; side < m_sides.Count; side++)
            CutAlong(m_sides[side]);

        return CollectionsMarshal.AsSpan(m_polygon);
    }

    void CutAlong(Side side)
    {
        m_spare.Clear();
        for (var i = 0; i < m_polygon.Count; i++)
        {
            var (from, to) = (m_polygon[i], m_polygon[(i + 1) % m_polygon.Count]);
            var (fromDepth, toDepth) = (side.Depth(from.Position), side.Depth(to.Position));
            if (fromDepth >= 0)
                m_spare.Add(from);
            if (fromDepth * toDepth < 0)
                m_spare.Add(MeshVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }

        (m_polygon, m_spare) = (m_spare, m_polygon);
    }

    readonly record struct Side(Vector2 Inward, float Offset)
    {
        public float Depth(Vector2 point) => Vector2.Dot(Inward, point) + Offset;
    }

    /// <summary>A shape stretched over a rectangle. A value, since every frame pushes it anew.</summary>
    readonly record struct Cutout(Sprite Shape, Matrix3x2 ToLocal, Bounds Area);
}
