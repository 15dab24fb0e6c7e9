/*
 * Checks how MipmapRuns.Find splits a batch into runs drawn with or without mipmaps, and whether
 * it reports that mipmaps are needed. The view is 10 units wide on a screen of 1024 pixels, so a
 * unit covers 102.4 pixels, and the texels shown per pixel follow from the page's size.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class MipmapRunsTests
{
    static readonly Bounds s_screen = new(new(-5), new(5));
    static readonly Sprite s_sprite = new() { Page = "a" };

    readonly DrawList m_list = new() { View = s_screen };
    readonly List<MipmapRun> m_runs = [];

    /// <summary>
    /// The sprite is 4 units wide and scaled by 2.5, so it spans the 1024 pixels of the screen:
    /// 2048 texels make exactly 2 a pixel, which still passes, and 2100 make 2.05.
    /// </summary>
    [Theory]
    [InlineData(1024, 0, true)]
    [InlineData(2048, 0, true)]
    [InlineData(2048, 90, true)]
    [InlineData(2100, 0, false)]
    [InlineData(2100, 90, false)]
    [InlineData(256, 30, true)]
    public void Mipmaps_are_left_out_only_where_no_pixel_shows_more_than_two_texels(
        float pageTexels,
        float degrees,
        bool neverShrunk
    )
    {
        m_list.DrawStretched(
            s_sprite,
            new(new(-2), new(2)),
            Matrix3x2.CreateScale(2.5f, -2.5f) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180),
            Color.White
        );

        Assert.Equal(!neverShrunk, MipmapRuns.Find(m_list.Vertices, new(pageTexels), new(1024), m_runs));
        Assert.Equal([new(0, 6, !neverShrunk, 1024 * 1024)], m_runs);
    }

    [Fact]
    public void A_batch_is_drawn_apart_without_mipmaps_only_where_that_spares_a_large_area()
    {
        // At 1024 texels a side, the sprite stretched over the screen shows a texel a pixel, and over a tenth of it ten.
        Draw(new(new(-5), new(5)));
        Draw(new(new(0), new(1)));
        // Shows about a texel a pixel but covers only some 10 by 10 pixels, so it joins the run of
        // its two neighbours: three quads of 6 vertices make 18.
        m_list.DrawPart(s_sprite, new(new(0), new(0.01f)), new(new(2), new(2.1f)), Matrix3x2.Identity, Color.White);
        Draw(new(new(0), new(1)));
        Draw(new(new(-5), new(5)));

        MipmapRuns.Find(m_list.Vertices, new(1024), new(1024), m_runs);
        Assert.Equal([(6, false), (18, true), (6, false)], m_runs.Select(run => (run.Count, run.Mipmapped)));
        Assert.Equal(m_list.Vertices.Length, m_runs.Sum(run => run.Count));
    }

    [Fact]
    public void A_small_run_drawn_with_mipmaps_for_fewer_calls_does_not_count_as_reading_them()
    {
        Draw(new(new(0), new(1)));

        // 64 texels over 102 pixels need no mipmaps, so the result is false even though the run
        // itself is marked as drawn with them.
        Assert.False(MipmapRuns.Find(m_list.Vertices, new(64), new(1024), m_runs));
        Assert.True(m_runs[0].Mipmapped);
    }

    void Draw(Bounds area) => m_list.DrawStretched(s_sprite, area, Matrix3x2.Identity, Color.White);
}
