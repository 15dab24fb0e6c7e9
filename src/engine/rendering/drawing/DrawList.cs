using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>
/// One frame's picture as triangles, back to front. All are drawn with one blend mode, so only a change of atlas page,
/// of a shaped mask, or into or out of a layer starts a new batch.
/// <see cref="Shapes"/> adds sprites and rectangles to it.
/// </summary>
public sealed class DrawList
{
    /// <summary>The page of a batch that shows what was drawn off screen since the last, faded as one picture.</summary>
    public const string LayerPage = "<layer>";

    static readonly Vector2 s_plainUv = new(-1);

    readonly List<DrawVertex> m_vertices = [];
    readonly List<DrawBatch> m_batches = [];
    readonly ClipStack m_clips = new();
    readonly List<MeshVertex> m_placed = [];
    readonly List<MeshVertex> m_corners = [];
    (int Vertex, float Opacity, float Outer, bool Strongest)? m_layer;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The rectangle that fills the screen, in the space now drawn in: the camera's view for the world, then each
    /// canvas's own rectangle.
    /// </summary>
    public Bounds View { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Multiplies the opacity of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The least <see cref="Paint.Grey"/> of all that is drawn.</summary>
    public float Grey { get; set; }

    /// <summary>How many scenes had been activated when it was drawn: a painter can let go of what only those before drew.</summary>
    public int Scene { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_batches);

    public void Clear()
    {
        m_vertices.Clear();
        m_batches.Clear();
        m_clips.Clear();
        m_layer = null;
    }

    /// <summary>
    /// Until <see cref="EndLayer"/>, draws off screen, at full opacity; then that picture is shown at an opacity, so
    /// that its parts do not show through each other. Layers do not nest: inside one, this draws nothing apart.
    /// </summary>
    /// <param name="opacity">What the whole picture is shown at.</param>
    /// <param name="strongest">
    /// Where shapes overlap in it, the most opaque shows rather than their sum: shapes of one colour, each at an
    /// opacity of its own, then share a layer and still do not show through each other.
    /// </param>
    /// <returns>Whether a layer began; if not, the caller fades what it draws itself.</returns>
    public bool BeginLayer(float opacity, bool strongest = false)
    {
        if (m_layer is not null)
            return false;

        // Every run drawn off screen is then shown, so a layer that would not show draws nothing.
        m_layer = (m_vertices.Count, opacity * Opacity, Opacity, strongest);
        Opacity = opacity * Opacity > 0 ? 1 : 0;
        return true;
    }

    public void EndLayer()
    {
        var (start, opacity, outer, _) = m_layer ?? throw new InvalidOperationException("No layer has begun.");
        (m_layer, Opacity) = (null, outer);
        if (m_vertices.Count == start)
            return;

        var area = Bounds.Empty;
        foreach (var vertex in Vertices[start..])
            area = area.Including(vertex.Position);
        var (min, max) = (Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, Vector2.One));

        var first = m_vertices.Count;
        var tint = new PackedColor(Color.White.WithAlpha(opacity));
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];
        foreach (var corner in corners)
            m_vertices.Add(new(corner, corner, s_plainUv, tint, default, default, 0, 0, 0, 0, 0));
        m_batches.Add(new(LayerPage, first, corners.Length));
    }

    /// <summary>
    /// Until <see cref="PopClip"/>, draws only inside a rectangle, and inside those pushed before. With a shape, which
    /// is stretched over the rectangle, only what lies on its opaque parts shows.
    /// </summary>
    public void PushClip(Bounds area, in Matrix3x2 matrix, Sprite? shape = null) => m_clips.Push(area, matrix, shape);

    public void PopClip() => m_clips.Pop();

    /// <summary>Draws triangles, three indices each and of either winding. Without a sprite they are plain colour.</summary>
    public void DrawMesh(
        Sprite? sprite,
        ReadOnlySpan<MeshVertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix3x2 matrix,
        in Paint paint
    )
    {
        if (paint.Tint.A * Opacity <= 0)
            return;

        m_corners.Clear();
        foreach (var vertex in vertices)
            m_corners.Add(Placed(vertex, matrix));
        var corners = CollectionsMarshal.AsSpan(m_corners);
        var stamp = StampOf(sprite, paint);

        var start = m_vertices.Count;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (View.Overlaps(new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position)))
                AddPolygon(m_clips.IsEmpty ? [a, b, c] : m_clips.Cut(a, b, c), sprite, stamp);
        }

        if (m_vertices.Count > start)
            AddToBatch(
                new(
                    sprite?.Page,
                    start,
                    0,
                    m_clips.ShapePage,
                    paint.InkEdge > 0,
                    m_layer is not null,
                    Effects(sprite, paint),
                    m_layer?.Strongest ?? false
                )
            );
    }

    /// <summary>
    /// Covers an area with the patches of a part of a sprite, as <see cref="Shapes.DrawPart"/> does with its rectangle.
    /// </summary>
    internal void DrawCover(
        Sprite sprite,
        SpriteCover cover,
        Bounds part,
        Bounds area,
        in Matrix3x2 matrix,
        in Paint paint
    )
    {
        m_placed.Clear();
        foreach (var vertex in cover.Vertices)
        {
            // So that a corner at a share of 0 or 1 lies exactly on the area's edge, where a neighbouring tile's does.
            var share = (vertex.Uv - part.Min) / part.Size;
            m_placed.Add(vertex with { Position = area.Min * (Vector2.One - share) + area.Max * share });
        }

        var isWhole = part == new Bounds(Vector2.Zero, Vector2.One);
        if (!isWhole)
            PushClip(area, matrix);
        DrawMesh(sprite, CollectionsMarshal.AsSpan(m_placed), cover.Indices, matrix, paint);
        if (!isWhole)
            PopClip();
    }

    bool Effects(Sprite? sprite, in Paint paint) =>
        sprite is null || paint.Edge > 0 || paint.Fill.A > 0 || MathF.Max(paint.Grey, Grey) > 0;

    static MeshVertex Placed(in MeshVertex vertex, in Matrix3x2 matrix) =>
        vertex with
        {
            Position = Vector2.Transform(vertex.Position, matrix),
        };

    /// <summary>
    /// What a paint gives every corner it covers, worked out once a mesh: a corner to copy, and the tint that each
    /// corner's own colour is multiplied by.
    /// </summary>
    (DrawVertex Corner, Color Tint) StampOf(Sprite? sprite, in Paint paint) =>
        (
            new(
                default,
                default,
                default,
                default,
                new(paint.Fill),
                new(paint.Ink),
                PackedColor.ToByte(MathF.Max(paint.Grey, Grey)),
                paint.Additive ? byte.MaxValue : byte.MinValue,
                PackedColor.ToByte(paint.Edge),
                PackedColor.ToByte(paint.InkEdge),
                sprite is null ? 0 : paint.Drop * (sprite.UvMax.Y - sprite.UvMin.Y) / sprite.Size.Y
            ),
            paint.Tint.WithAlpha(paint.Tint.A * Opacity)
        );

    void AddPolygon(ReadOnlySpan<MeshVertex> corners, Sprite? sprite, in (DrawVertex Corner, Color Tint) stamp)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            AddVertex(corners[0], sprite, stamp);
            AddVertex(corners[i - 1], sprite, stamp);
            AddVertex(corners[i], sprite, stamp);
        }
    }

    void AddVertex(in MeshVertex vertex, Sprite? sprite, in (DrawVertex Corner, Color Tint) stamp) =>
        m_vertices.Add(
            stamp.Corner with
            {
                Position = (vertex.Position - View.Min) / View.Size,
                Uv = sprite?.ToPage(vertex.Uv) ?? s_plainUv,
                MaskUv = m_clips.OnShape(vertex.Position) ?? s_plainUv,
                Tint = new(vertex.Color * stamp.Tint),
            }
        );

    void AddToBatch(DrawBatch run)
    {
        if (m_batches is [.., var last] && Joins(run, last))
            m_batches[^1] = last with
            {
                Page = run.Page ?? last.Page,
                Count = m_vertices.Count - last.Start,
                Outlined = last.Outlined || run.Outlined,
                Effects = last.Effects || run.Effects,
            };
        else
            m_batches.Add(run with { Count = m_vertices.Count - run.Start });
    }

    /// <summary>Whether one call can draw both, since a run without a page reads none.</summary>
    static bool Joins(in DrawBatch run, in DrawBatch last) =>
        (run.Page is null || last.Page is null || run.Page == last.Page)
        && last.Page != LayerPage
        && (run.MaskPage, run.OffScreen, run.Strongest) == (last.MaskPage, last.OffScreen, last.Strongest);
}
