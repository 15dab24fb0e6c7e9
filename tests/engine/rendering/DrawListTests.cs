/*
 * Checks the vertices and batches that a DrawList builds from sprites, clips, layers, tiles and
 * sliced panels. Each test draws into its own list and then reads Batches, whose entries give a
 * page, a first vertex and a count, and Vertices, where six make a quad. Vertex positions are
 * fractions of the view, which is 10 units wide and high, so tests multiply by 10 to get back to
 * units. Pushes and pops of clips, and the start and end of a layer, must pair up around what they
 * affect.
 */
namespace Quib.Tests;

public sealed class DrawListTests
{
    static readonly Sprite s_tile = new() { Page = "a", Size = new(2, 2) };
    static readonly Bounds s_screen = new(new(0, 0), new(10, 10));

    readonly DrawList m_list = new() { View = s_screen };

    /// <summary>
    /// Five visible shapes go into the first batch, hence 30 vertices. The one without a sprite
    /// names no page, so it joins the page that follows, and the one moved to x = 20 is out of view
    /// and adds nothing. One shape that needs an outline or effects sets that flag for its whole
    /// batch.
    /// </summary>
    [Fact]
    public void Only_a_change_of_page_starts_a_batch()
    {
        m_list.DrawStretched(null, s_screen, Matrix3x2.Identity, Color.Black);
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.PushClip(s_screen, Matrix3x2.Identity);
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, new(Color.White) { Additive = true, Grey = 1 });
        m_list.PopClip();
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, new(Color.White) { Edge = 0.5f, InkEdge = 0.3f });
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.DrawSprite(new() { Page = "off screen" }, Matrix3x2.CreateTranslation(20, 0), Color.White);
        m_list.DrawSprite(new() { Page = "b" }, Matrix3x2.Identity, Color.White);

        Assert.Equal([new("a", 0, 30, Outlined: true, Effects: true), new("b", 30, 6)], m_list.Batches.ToArray());
    }

    /// <summary>
    /// Each row holds a paint, the grey of the whole list and whether the two need effects.
    /// Transparency and additive blending need none; grey from either source, a fill and an edge
    /// do.
    /// </summary>
    public static TheoryData<Paint, float, bool> Paints =>
        new()
        {
            { Color.White, 0, false },
            {
                new(Color.White.WithAlpha(0.5f)) { Additive = true },
                0,
                false
            },
            {
                new(Color.White) { Grey = 0.5f },
                0,
                true
            },
            { Color.White, 0.5f, true },
            {
                new(Color.White) { Fill = new(1, 0, 0, 0.3f) },
                0,
                true
            },
            {
                new(Color.White) { Edge = 0.5f },
                0,
                true
            },
        };

    [Theory]
    [MemberData(nameof(Paints))]
    public void A_batch_asks_for_effects_only_when_one_of_its_shapes_needs_them(Paint paint, float grey, bool effects)
    {
        m_list.Grey = grey;
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, paint);
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);

        Assert.Equal([new("a", 0, 18, Effects: effects)], m_list.Batches.ToArray());
    }

    [Fact]
    public void Nested_clips_cut_the_shape_and_its_picture_alike()
    {
        m_list.PushClip(new(new(2, 2), new(8, 8)), Matrix3x2.Identity);
        // Mirrored, this clip spans x 5 to 10, so the two together leave x 5 to 8 and y 2 to 4.
        // The picture is stretched over the view, so v must still equal 1 - y at the cut corners.
        m_list.PushClip(new(new(0, 0), new(5, 4)), Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(10, 0));
        m_list.DrawStretched(s_tile, s_screen, Matrix3x2.Identity, Color.White);

        Assert.Equal(3 * 2, m_list.CoveredArea(), 1e-3);
        Assert.All(m_list.Vertices.ToArray(), vertex => Assert.Equal(1 - vertex.Position.Y, vertex.Uv.Y, 1e-5));
    }

    [Fact]
    public void A_shaped_clip_lays_its_shape_over_its_rectangle_and_reads_its_own_page()
    {
        var shape = new Sprite
        {
            Page = "shapes",
            UvMin = new(0.5f, 0),
            UvMax = new(1, 0.5f),
        };

        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        // The clip covers 4 to 6 on both axes. Across it the shape's u runs from 0.5 to 1 and,
        // going up, its v from 0.5 to 0, so corner (4, 4) reads (0.5, 0.5) and (6, 6) reads (1,
        // 0).
        m_list.PushClip(new(new(0, 0), new(2, 2)), Matrix3x2.CreateTranslation(4, 4), shape);
        // A clip without a shape must leave the outer clip's shape in force.
        m_list.PushClip(s_screen, Matrix3x2.Identity);
        m_list.DrawStretched(s_tile, s_screen, Matrix3x2.Identity, Color.White);
        m_list.PopClip();
        m_list.PopClip();
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.PushClip(s_screen, Matrix3x2.Identity, new() { Page = "other shapes" });
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.PopClip();

        Assert.Equal(
            [new("a", 0, 6), new("a", 6, 6, "shapes"), new("a", 12, 6), new("a", 18, 6, "other shapes")],
            m_list.Batches.ToArray()
        );
        var cut = m_list.Vertices[6..12].ToArray();
        Assert.All(
            cut,
            vertex =>
                Assert.Equal(
                    new(0.5f + (vertex.Position.X * 10 - 4) / 4, (6 - vertex.Position.Y * 10) / 4),
                    vertex.MaskUv
                )
        );
        Assert.Contains(cut, vertex => vertex.MaskUv == new Vector2(0.5f, 0.5f));
        Assert.Contains(cut, vertex => vertex.MaskUv == new Vector2(1, 0));
        // With the shaped clip popped, -1 in both coordinates marks vertices that no shape masks.
        Assert.All(m_list.Vertices[12..18].ToArray(), vertex => Assert.Equal(new(-1), vertex.MaskUv));
    }

    [Fact]
    public void A_layer_is_drawn_whole_off_screen_and_then_shown_faded_over_what_it_covers()
    {
        m_list.Opacity = 0.5f;
        Assert.True(m_list.BeginLayer(0.5f));
        // Layers do not nest: this call opens none, so a single EndLayer follows the two calls.
        Assert.False(m_list.BeginLayer(0.5f));
        m_list.DrawSprite(s_tile, Matrix3x2.CreateTranslation(2, 2), Color.White);
        m_list.DrawSprite(s_tile, Matrix3x2.CreateTranslation(3, 2), Color.White);
        m_list.EndLayer();
        m_list.BeginLayer(0);
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);
        m_list.EndLayer();
        m_list.DrawSprite(s_tile, Matrix3x2.Identity, Color.White);

        Assert.Equal(
            [new("a", 0, 12, OffScreen: true), new(DrawList.LayerPage, 12, 6), new("a", 18, 6)],
            m_list.Batches.ToArray()
        );
        // Inside the layer, parts keep alpha 255. The layer's quad takes both opacities, 0.5 * 0.5
        // * 255 = 63.75, hence 64; the last sprite takes only the list's, 127.5, hence 128.
        Assert.Equal([255, 64, 128], m_list.Vertices.ToArray().Chunk(6).Select(quad => (int)quad[0].Tint.A).Skip(1));
        var shown = m_list.Vertices[12..18].ToArray();
        var corners = shown.Select(vertex => Vector2.Round(vertex.Position * 10)).ToArray();
        Assert.Equal(new Vector2(2, 2), corners.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(5, 4), corners.Aggregate(Vector2.Max));
        Assert.All(shown, vertex => Assert.Equal(vertex.Position, vertex.Uv));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(-3.6f)]
    public void Tiles_cover_their_area_once_however_far_they_have_scrolled(float offset)
    {
        m_list.DrawTiled(s_tile, new(new(1, 1), new(8, 4)), Matrix3x2.Identity, Color.White, new(offset, 0));

        // A tile drawn twice or left out would change this area. The offset counts in tiles, so
        // -3.6 makes the first one start at u = 0.4.
        Assert.Equal(7 * 3, m_list.CoveredArea(), 1e-3);
        Assert.Equal(Maths.Repeat(offset, 1), m_list.Vertices[0].Uv.X, 1e-4);
        Assert.All(m_list.Vertices.ToArray(), vertex => Assert.InRange(vertex.Uv.X, -1e-5, 1 + 1e-5));
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(1, 0.5f)]
    public void Sliced_borders_keep_their_size_unless_they_do_not_fit(float width, float border)
    {
        var panel = new Sprite
        {
            Size = new(3, 3),
            BorderMin = Vector2.One,
            BorderMax = Vector2.One,
        };

        m_list.DrawSliced(panel, new(default, new(width, 4)), Matrix3x2.Identity, Color.White);

        // Vertex 1 marks the inner end of the left border. Two borders of 1 do not fit in a width
        // of 1, so each shrinks to 0.5.
        Assert.Equal(border, m_list.Vertices[1].Position.X * 10, 1e-4);
        Assert.Equal(width * 4, m_list.CoveredArea(), 1e-3);
    }

    [Fact]
    public void A_list_that_outgrows_its_room_keeps_every_vertex_in_order()
    {
        const int Quads = 500;
        for (var i = 0; i < Quads; i++)
            m_list.DrawSprite(s_tile, Matrix3x2.CreateTranslation(i % 10, i / 50f), Color.White);

        Assert.Equal([new("a", 0, Quads * 6)], m_list.Batches.ToArray());
        // The first vertex of quad i is its lower left corner, so vertices lost or moved while the
        // list grows show up here.
        Assert.All(
            Enumerable.Range(0, Quads),
            i => Assert.Equal(new Vector2(i % 10, i / 50f) / 10, m_list.Vertices[i * 6].Position)
        );
    }

    [Fact]
    public void Drawing_a_frame_again_allocates_nothing()
    {
        Sprite patched = new()
        {
            Page = "a",
            Size = new(2, 2),
            Patches = [new(0, 0), new(0.5f, 0.5f), new(0.25f, 0.5f), new(1, 1)],
        };
        Sprite panel = new() { Page = "b", BorderMin = new(0.2f) };
        var before = 0L;
        for (var frame = 0; frame < 2; frame++)
        {
            // Read anew at each pass, so only the second is measured, after the first has made
            // room and built what is kept.
            before = GC.GetAllocatedBytesForCurrentThread();
            m_list.Clear();
            m_list.BeginLayer(0.5f);
            m_list.PushClip(s_screen, Matrix3x2.Identity, s_tile);
            m_list.DrawSprite(patched, Matrix3x2.Identity, Color.White);
            m_list.PopClip();
            m_list.EndLayer();
            m_list.DrawTiled(patched, new(new(1, 1), new(8, 4)), Matrix3x2.Identity, Color.White, new(0.3f, 0));
            m_list.DrawSliced(panel, s_screen, Matrix3x2.Identity, Color.White);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
