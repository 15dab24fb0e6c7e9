/*
 * Checks when Painter.IsNeverShrunk lets a batch do without mipmaps. The sprite is scaled to span
 * the whole screen of 1024 pixels, so the page's side divided by 1024 is the number of texels a
 * pixel: 2048 gives 2 and passes, 2100 gives 2.05 and fails.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class PainterTests
{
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
        var screen = new Bounds(new(-5), new(5));
        DrawList list = new() { View = screen };
        list.DrawStretched(
            new() { Page = "a" },
            new(new(-2), new(2)),
            Matrix3x2.CreateScale(2.5f, -2.5f) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180),
            Color.White
        );

        Assert.Equal(neverShrunk, Painter.IsNeverShrunk(list.Vertices, new(pageTexels), new(1024)));
    }
}
