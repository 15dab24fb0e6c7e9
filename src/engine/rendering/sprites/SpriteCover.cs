using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>
/// The triangles of a sprite's patches, whose corners are in shares of the picture. Where one row meets the next, each
/// patch's edge also has the corners of the patches across it, so that no crack opens along the seam at any angle.
/// </summary>
sealed class SpriteCover
{
    readonly List<MeshVertex> m_vertices = [];
    readonly List<int> m_indices = [];

    public SpriteCover(Vector2[] patches)
    {
        List<Bounds> all = [];
        for (var i = 0; i + 1 < patches.Length; i += 2)
            all.Add(new(patches[i], patches[i + 1]));

        // Triangles share their corners, so that each is placed once a draw and not once for every triangle it is in.
        Dictionary<Vector2, int> shared = [];
        foreach (var patch in all)
            Zip(Edge(patch, patch.Max.Y, all), Edge(patch, patch.Min.Y, all), patch, shared);
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_indices);

    /// <summary>The points along one side of a patch, from its left: its corners and those of the patches across.</summary>
    static List<float> Edge(Bounds patch, float y, List<Bounds> all)
    {
        List<float> points = [patch.Min.X, patch.Max.X];
        foreach (var other in all)
            if (other != patch && (other.Min.Y == y || other.Max.Y == y))
                foreach (var x in (ReadOnlySpan<float>)[other.Min.X, other.Max.X])
                    if (x > patch.Min.X && x < patch.Max.X)
                        points.Add(x);

        points.Sort();
        return points;
    }

    /// <summary>Fills the patch with triangles that each join its top to its bottom, left to right.</summary>
    void Zip(List<float> top, List<float> bottom, Bounds patch, Dictionary<Vector2, int> shared)
    {
        var (i, j) = (0, 0);
        while (i + 1 < top.Count || j + 1 < bottom.Count)
        {
            var up = j + 1 == bottom.Count || (i + 1 < top.Count && top[i + 1] <= bottom[j + 1]);
            Add(new(top[i], patch.Max.Y), shared);
            Add(new(bottom[j], patch.Min.Y), shared);
            if (up)
                Add(new(top[++i], patch.Max.Y), shared);
            else
                Add(new(bottom[++j], patch.Min.Y), shared);
        }
    }

    void Add(Vector2 point, Dictionary<Vector2, int> shared)
    {
        if (!shared.TryGetValue(point, out var index))
        {
            shared.Add(point, index = m_vertices.Count);
            m_vertices.Add(new(point, point));
        }
        m_indices.Add(index);
    }
}
