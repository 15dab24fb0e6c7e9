using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Nested rectangles that cut triangles. Cutting here, and not on the GPU, keeps batches whole.</summary>
sealed class ClipStack
{
    const int SidesPerClip = 4;

    readonly List<Side> m_sides = [];
    List<MeshVertex> m_polygon = [];
    List<MeshVertex> m_spare = [];

    public bool IsEmpty => m_sides.Count == 0;

    public void Clear() => m_sides.Clear();

    public void Push(Bounds area, in Matrix3x2 matrix)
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
    }

    public void Pop() => m_sides.RemoveRange(m_sides.Count - SidesPerClip, SidesPerClip);

    /// <summary>The convex polygon that is left of a triangle, valid until the next cut.</summary>
    public ReadOnlySpan<MeshVertex> Cut(in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        m_polygon.Clear();
        m_polygon.AddRange(a, b, c);
        foreach (var side in m_sides)
            CutAlong(side);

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
}
