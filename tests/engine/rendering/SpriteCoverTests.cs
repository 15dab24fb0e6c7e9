/*
 * Checks the mesh made from a sprite's patches: its area, its shared corners and how it is cut
 * when only a part is drawn. The sprite fills the view exactly, so vertex positions, texture
 * coordinates and patch corners all use the same 0 to 1 range and can be compared directly.
 */
namespace Quib.Tests;

public sealed class SpriteCoverTests
{
    static readonly Bounds s_screen = new(Vector2.Zero, new(10, 10));

    // Two patches in the upper row and one below that reaches under both.
    static readonly Sprite s_patched = new()
    {
        Page = "a",
        Size = new(10, 10),
        Patches = [new(0.1f, 0.5f), new(0.6f, 1), new(0.8f, 0.5f), new(0.9f, 1), new(0.3f, 0), new(0.85f, 0.5f)],
    };

    readonly DrawList m_list = new() { View = s_screen };

    [Fact]
    public void A_patched_sprite_covers_its_patches_once_with_every_corner_shared_along_the_seam_between_rows()
    {
        m_list.DrawSprite(s_patched, Matrix3x2.Identity, Color.White);

        Assert.Equal((0.5f * 0.5f + 0.1f * 0.5f + 0.55f * 0.5f) * 100, m_list.CoveredArea(), 1e-3);
        // Each row also needs corners where the other's patches begin or end, here at 0.3, 0.6,
        // 0.8 and 0.85, because an edge that runs past another's corner can show hairline cracks.
        Assert.Equal(SeamPoints(above: true), SeamPoints(above: false));
        Assert.All(m_list.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X, vertex.Uv.X, 1e-6));
    }

    [Fact]
    public void Triangles_of_a_cover_share_their_corners_so_that_each_is_placed_once()
    {
        var cover = s_patched.Cover!;

        Assert.Equal(cover.Vertices.Length, cover.Vertices.ToArray().DistinctBy(vertex => vertex.Position).Count());
        // More indices than vertices means that triangles reuse corners.
        Assert.True(cover.Indices.Length > cover.Vertices.Length);
    }

    [Fact]
    public void A_part_of_a_patched_sprite_shows_only_what_lies_in_its_area()
    {
        m_list.DrawPart(
            s_patched,
            new(Vector2.Zero, new(0.5f, 1)),
            new(Vector2.Zero, new(5, 10)),
            Matrix3x2.Identity,
            Color.White
        );

        // Left of 0.5, the upper patch keeps 0.1 to 0.5 and the lower one 0.3 to 0.5, while the
        // narrow patch at 0.8 drops out.
        Assert.Equal((0.4f * 0.5f + 0.2f * 0.5f) * 100, m_list.CoveredArea(), 1e-3);
        Assert.All(m_list.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, 0, 0.5f + 1e-6f));
    }

    /// <summary>Where triangles on one side of the seam between the rows have corners on it, within both rows.</summary>
    float[] SeamPoints(bool above) =>
        [
            .. m_list
                .Vertices.ToArray()
                .Chunk(3)
                .Where(corners => corners.Any(corner => corner.Position.Y > 0.5f == above && corner.Position.Y != 0.5f))
                .SelectMany(corners => corners)
                .Where(corner => corner.Position.Y == 0.5f && corner.Position.X is >= 0.3f and <= 0.85f)
                .Select(corner => corner.Position.X)
                .Distinct()
                .Order(),
        ];
}
