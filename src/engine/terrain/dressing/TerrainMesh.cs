using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Quads that are laid out once, back to front, and drawn when they are in view.</summary>
sealed class TerrainMesh
{
    /// <summary>The side of a square of the index, in cells: a view spans a few of them.</summary>
    const float BucketSize = 8;

    static readonly int[] s_quad = [0, 1, 2, 0, 2, 3];

    readonly List<Bounds> m_bounds = [];
    readonly List<Sprite?> m_sprites = [];
    readonly List<MeshVertex> m_corners = [];

    // The quads that reach into each square, so that a frame looks only at those near the view, and not at a level's
    // thousands.
    readonly Dictionary<(int X, int Y), List<int>> m_buckets = [];
    readonly List<int> m_passes = [];
    Bounds m_whole = Bounds.Empty;
    int m_pass;

    // The quads of the squares that the last view touched, in the order they were laid in. A view moves through a
    // square in many frames, so the squares are searched again only when it reaches another.
    readonly List<int> m_near = [];
    ((int X, int Y) Min, (int X, int Y) Max)? m_nearSquares;

    // The quads of one sprite that wait to be drawn together.
    readonly List<MeshVertex> m_run = [];
    Sprite? m_runSprite;
    int[] m_runIndices = [];

    public void Add(Sprite? sprite, params ReadOnlySpan<MeshVertex> corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(corner.Position);

        var quad = m_bounds.Count;
        m_bounds.Add(bounds);
        m_sprites.Add(sprite);
        m_corners.AddRange(corners);
        m_passes.Add(0);
        m_whole = m_whole.Including(bounds);
        m_nearSquares = null;

        var (min, max) = (Bucket(bounds.Min), Bucket(bounds.Max));
        for (var x = min.X; x <= max.X; x++)
        for (var y = min.Y; y <= max.Y; y++)
        {
            ref var bucket = ref CollectionsMarshal.GetValueRefOrAddDefault(m_buckets, (x, y), out _);
            (bucket ??= []).Add(quad);
        }
    }

    /// <summary>Adds a sprite with its pivot at a point. A negative scale mirrors it.</summary>
    public void Add(Sprite sprite, Vector2 point, Vector2 scale, Color color) =>
        Add(sprite, new(point + sprite.Bounds.Min * scale, point + sprite.Bounds.Max * scale), 0, 1, color);

    /// <summary>Covers an area with an upright slice of a sprite, between two shares of its width.</summary>
    public void Add(Sprite sprite, Bounds area, float from, float to, Color color) =>
        Add(
            sprite,
            new MeshVertex(area.Min, new(from, 0), color),
            new(new(area.Max.X, area.Min.Y), new(to, 0), color),
            new(area.Max, new(to, 1), color),
            new(new(area.Min.X, area.Max.Y), new(from, 1), color)
        );

    /// <summary>Draws the quads that touch an area of the mesh.</summary>
    public void Draw(DrawList list, Bounds area, in Matrix3x2 matrix, in Paint paint)
    {
        if (!area.Overlaps(m_whole))
            return;

        var squares = (Bucket(Vector2.Max(area.Min, m_whole.Min)), Bucket(Vector2.Min(area.Max, m_whole.Max)));
        if (squares != m_nearSquares)
            FindNear(squares);

        // Neighbours of one sprite go to the list as one mesh, which draws as their quads one by one would. Their
        // corners are placed in the world as they are gathered, rather than copied to be placed later.
        var bounds = CollectionsMarshal.AsSpan(m_bounds);
        var corners = CollectionsMarshal.AsSpan(m_corners);
        foreach (var quad in CollectionsMarshal.AsSpan(m_near))
        {
            if (!area.Overlaps(bounds[quad]))
                continue;
            if (m_sprites[quad] != m_runSprite)
                DrawRun(list, paint);
            m_runSprite = m_sprites[quad];
            foreach (var corner in corners.Slice(quad * 4, 4))
                m_run.Add(corner with { Position = Vector2.Transform(corner.Position, matrix) });
        }

        DrawRun(list, paint);
    }

    void FindNear(((int X, int Y) Min, (int X, int Y) Max) squares)
    {
        // A quad met in several squares is taken once, and the order that they were laid in is restored.
        var pass = ++m_pass;
        var passes = CollectionsMarshal.AsSpan(m_passes);
        m_near.Clear();
        for (var x = squares.Min.X; x <= squares.Max.X; x++)
        for (var y = squares.Min.Y; y <= squares.Max.Y; y++)
            if (m_buckets.TryGetValue((x, y), out var bucket))
                foreach (var quad in CollectionsMarshal.AsSpan(bucket))
                    if (passes[quad] != pass)
                    {
                        passes[quad] = pass;
                        m_near.Add(quad);
                    }

        m_near.Sort();
        m_nearSquares = squares;
    }

    void DrawRun(DrawList list, in Paint paint)
    {
        var quads = m_run.Count / 4;
        if (quads == 0)
            return;

        if (m_runIndices.Length < quads * s_quad.Length)
        {
            m_runIndices = new int[quads * s_quad.Length * 2];
            for (var i = 0; i < m_runIndices.Length; i++)
                m_runIndices[i] = i / s_quad.Length * 4 + s_quad[i % s_quad.Length];
        }

        list.DrawPlaced(
            m_runSprite,
            CollectionsMarshal.AsSpan(m_run),
            m_runIndices.AsSpan(0, quads * s_quad.Length),
            paint
        );
        m_run.Clear();
    }

    static (int X, int Y) Bucket(Vector2 point) =>
        ((int)MathF.Floor(point.X / BucketSize), (int)MathF.Floor(point.Y / BucketSize));
}
