using System.Runtime.CompilerServices;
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

    readonly List<DrawBatch> m_batches = [];
    readonly ClipStack m_clips = new();

    // Arrays kept from frame to frame, written in place: a call and a copy a corner cost more than the corner's sums.
    DrawVertex[] m_vertices = new DrawVertex[1024];
    int m_vertexCount;
    MeshVertex[] m_corners = new MeshVertex[64];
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

    /// <summary>How many scenes had begun when it was drawn: a painter can let go of what only those before drew.</summary>
    public int Scene { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => m_vertices.AsSpan(0, m_vertexCount);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_batches);

    public void Clear()
    {
        m_vertexCount = 0;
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
        m_layer = (m_vertexCount, opacity * Opacity, Opacity, strongest);
        Opacity = opacity * Opacity > 0 ? 1 : 0;
        return true;
    }

    public void EndLayer()
    {
        var (start, opacity, outer, _) = m_layer ?? throw new InvalidOperationException("No layer has begun.");
        (m_layer, Opacity) = (null, outer);
        if (m_vertexCount == start)
            return;

        var area = Bounds.Empty;
        foreach (var vertex in Vertices[start..])
            area = area.Including(vertex.Position);
        var (min, max) = (Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, Vector2.One));

        var first = m_vertexCount;
        var tint = new PackedColor(Color.White.WithAlpha(opacity));
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];
        var room = Append(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            room[i] = new(corners[i], corners[i], s_plainUv, tint, default, default, 0, 0, 0, 0, 0);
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
        if (IsClear(paint))
            return;

        var corners = Corners(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            corners[i] = vertices[i] with { Position = Vector2.Transform(vertices[i].Position, matrix) };
        DrawPlaced(sprite, corners, indices, paint);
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
        if (IsClear(paint))
            return;

        var vertices = cover.Vertices;
        var corners = Corners(vertices.Length);
        var (from, size) = (part.Min, part.Size);
        for (var i = 0; i < vertices.Length; i++)
        {
            // So that a corner at a share of 0 or 1 lies exactly on the area's edge, where a neighbouring tile's does.
            var share = (vertices[i].Uv - from) / size;
            var position = area.Min * (Vector2.One - share) + area.Max * share;
            corners[i] = vertices[i] with { Position = Vector2.Transform(position, matrix) };
        }

        var isWhole = part == new Bounds(Vector2.Zero, Vector2.One);
        if (!isWhole)
            PushClip(area, matrix);
        DrawPlaced(sprite, corners, cover.Indices, paint);
        if (!isWhole)
            PopClip();
    }

    bool IsClear(in Paint paint) => paint.Tint.A * Opacity <= 0;

    bool Effects(Sprite? sprite, in Paint paint) =>
        sprite is null || paint.Edge > 0 || paint.Fill.A > 0 || MathF.Max(paint.Grey, Grey) > 0;

    /// <summary>Room for a mesh's corners once placed in the world, valid until the next mesh.</summary>
    Span<MeshVertex> Corners(int count)
    {
        if (m_corners.Length < count)
            m_corners = new MeshVertex[Math.Max(count, m_corners.Length * 2)];
        return m_corners.AsSpan(0, count);
    }

    /// <summary>Room for vertices at the end of the list, counted as drawn.</summary>
    Span<DrawVertex> Append(int count)
    {
        if (m_vertexCount + count > m_vertices.Length)
            Array.Resize(ref m_vertices, Math.Max(m_vertexCount + count, m_vertices.Length * 2));

        var room = m_vertices.AsSpan(m_vertexCount, count);
        m_vertexCount += count;
        return room;
    }

    /// <summary>Draws triangles, as <see cref="DrawMesh"/> does, whose corners are already placed in the world.</summary>
    internal void DrawPlaced(
        Sprite? sprite,
        ReadOnlySpan<MeshVertex> corners,
        ReadOnlySpan<int> indices,
        in Paint paint
    )
    {
        if (IsClear(paint))
            return;

        var stamp = new Stamp(this, sprite, paint);
        var (view, isCut) = (View, !m_clips.IsEmpty);
        var start = m_vertexCount;
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref readonly var a = ref corners[indices[i]];
            ref readonly var b = ref corners[indices[i + 1]];
            ref readonly var c = ref corners[indices[i + 2]];
            var min = Vector2.Min(Vector2.Min(a.Position, b.Position), c.Position);
            var max = Vector2.Max(Vector2.Max(a.Position, b.Position), c.Position);
            if (!view.Overlaps(new(min, max)))
                continue;

            if (!isCut)
            {
                var room = Append(3);
                room[0] = stamp.Place(a);
                room[1] = stamp.Place(b);
                room[2] = stamp.Place(c);
            }
            else
                AddPolygon(m_clips.Cut(a, b, c), stamp);
        }

        if (m_vertexCount > start)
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

    void AddPolygon(ReadOnlySpan<MeshVertex> corners, in Stamp stamp)
    {
        if (corners.Length < 3)
            return;

        var room = Append((corners.Length - 2) * 3);
        for (var i = 2; i < corners.Length; i++)
        {
            var at = (i - 2) * 3;
            room[at] = stamp.Place(corners[0]);
            room[at + 1] = stamp.Place(corners[i - 1]);
            room[at + 2] = stamp.Place(corners[i]);
        }
    }

    void AddToBatch(DrawBatch run)
    {
        if (m_batches is [.., var last] && Joins(run, last))
            m_batches[^1] = last with
            {
                Page = run.Page ?? last.Page,
                Count = m_vertexCount - last.Start,
                Outlined = last.Outlined || run.Outlined,
                Effects = last.Effects || run.Effects,
            };
        else
            m_batches.Add(run with { Count = m_vertexCount - run.Start });
    }

    /// <summary>Whether one call can draw both, since a run without a page reads none.</summary>
    static bool Joins(in DrawBatch run, in DrawBatch last) =>
        (run.Page is null || last.Page is null || run.Page == last.Page)
        && last.Page != LayerPage
        && (run.MaskPage, run.OffScreen, run.Strongest) == (last.MaskPage, last.OffScreen, last.Strongest);

    /// <summary>
    /// What a paint gives every corner it covers, worked out once a mesh: a corner to copy, the tint that each corner's
    /// own colour is multiplied by, and that tint packed for the usual white corner.
    /// </summary>
    readonly struct Stamp
    {
        readonly DrawVertex m_corner;
        readonly Color m_tint;
        readonly PackedColor m_packedTint;
        readonly Sprite? m_sprite;
        readonly Bounds m_view;
        readonly ClipStack? m_shaped;

        public Stamp(DrawList list, Sprite? sprite, in Paint paint)
        {
            m_corner = new(
                default,
                default,
                s_plainUv,
                default,
                new(paint.Fill),
                new(paint.Ink),
                PackedColor.ToByte(MathF.Max(paint.Grey, list.Grey)),
                paint.Additive ? byte.MaxValue : byte.MinValue,
                PackedColor.ToByte(paint.Edge),
                PackedColor.ToByte(paint.InkEdge),
                sprite is null ? 0 : paint.Drop * (sprite.UvMax.Y - sprite.UvMin.Y) / sprite.Size.Y
            );
            m_tint = paint.Tint.WithAlpha(paint.Tint.A * list.Opacity);
            m_packedTint = new(m_tint);
            m_sprite = sprite;
            m_view = list.View;
            m_shaped = list.m_clips.ShapePage is null ? null : list.m_clips;
        }

        /// <summary>A corner as the GPU reads it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public DrawVertex Place(in MeshVertex vertex) =>
            m_corner with
            {
                Position = (vertex.Position - m_view.Min) / m_view.Size,
                Uv = m_sprite?.ToPage(vertex.Uv) ?? s_plainUv,
                MaskUv = m_shaped?.OnShape(vertex.Position) ?? s_plainUv,
                Tint = IsWhite(vertex.Color) ? m_packedTint : new(vertex.Color * m_tint),
            };

        static bool IsWhite(Color color) => color.R == 1 && color.G == 1 && color.B == 1 && color.A == 1;
    }
}
