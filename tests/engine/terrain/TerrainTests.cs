/*
 * Checks ground written as rows of characters: the outlines traced from it, how a body runs and
 * lands on it, and how far a secret reaches. Rows are given from the top down while Y grows
 * upwards, so the last row lies between 0 and 1. Outlines and secrets are computed straight from a
 * grid, whereas the movement tests spawn a level through Build and let the physics run.
 */
namespace Quib.Tests;

public sealed class TerrainTests : PhysicsTest
{
    /// <summary>
    /// Solid loops run anticlockwise and a cave's loop clockwise. Ground that reaches the left,
    /// right or bottom edge is carried on by 22 cells, so two columns span -22 to 24.
    /// </summary>
    [Theory]
    [InlineData("a bar is one box", "     / ### /     ", "1,1 4,1 4,2 1,2")]
    [InlineData("a step", "    / #  / ## /    ", "1,1 3,1 3,2 2,2 2,3 1,3")]
    [InlineData("corners that touch", "    / #  /  # /    ", "2,1 3,1 3,2 2,2|1,2 2,2 2,3 1,3")]
    [InlineData("a cave runs the other way", "     / ### / #%# / ### /     ", "1,1 4,1 4,4 1,4|2,2 2,3 3,3 3,2")]
    [InlineData("ground carries on past the edges", "  /##", "-22,-22 24,-22 24,1 -22,1")]
    [InlineData("ledges are no ground", "=~", "")]
    public void OutlinesHoldOnlyCorners(string what, string rows, string expected)
    {
        var loops = TerrainOutlines.Trace(new(rows.Split('/')));

        var traced = string.Join('|', loops.Select(FromLowestCorner));
        Assert.True(expected == traced, $"{what}: {traced}");

        static string FromLowestCorner(Vector2[] loop)
        {
            // A loop may start at any corner, so it is turned to begin at the lowest, then
            // leftmost one. Its direction is kept, as the cave case depends on it.
            var first = Array.IndexOf(loop, loop.MinBy(corner => (corner.Y, corner.X)));
            return string.Join(' ', loop[first..].Concat(loop[..first]).Select(at => $"{(int)at.X},{(int)at.Y}"));
        }
    }

    [Fact]
    public void ARunnerCrossesTheGroundWithoutSnaggingAndStopsAtAWall()
    {
        Build("", "", "            #", "            #", "#############");
        var hero = Hero(0.5f, 1.1f, speed: 6);

        RunSeconds(1);
        // From 0.5 at speed 6, one second leads to 6.5. Three seconds would lead to 18.5, but the
        // wall's face at 12 holds the hero at 11.55.
        Assert.Equal(6.5f, hero.Position.X, 0.15f);
        RunSeconds(2);
        Assert.Equal(11.55f, hero.Position.X, 0.05f);
        Assert.Equal(1, hero.Position.Y, Resting);
    }

    [Theory]
    [InlineData(" === ")]
    [InlineData(" ~~~ ")]
    public void APlatformIsJumpedThroughAndLandedOn(string platform)
    {
        Build("", platform, "", "", "#####");
        var hero = Hero(2.5f, 1.05f);
        hero.Body.VelocityY = 20;

        RunSeconds(2);

        // The platform is in the fourth row from the bottom, so its top is at 4, while the hero
        // starts on ground whose top is at 1.
        Assert.Equal(4, hero.Position.Y, Resting);
    }

    [Fact]
    public void ASecretReachesAsFarAsItsCellsAreJoined()
    {
        TerrainGrid grid = new(["#######", "##%%#%#", "#%%##%#", "#######"]);

        // The cells joined to (1, 1) are (2, 1), (2, 2) and (3, 2), which gives bounds from (1, 1)
        // to (4, 3). Column 5 is cut off by the solid column 4.
        Assert.Equal(new(new(1, 1), new(4, 3)), grid.SecretAround(new(1.5f, 1.5f)));
    }

    /// <summary>
    /// Spawns a level from the rows. They are put in quotes unescaped, which keeps their spaces but
    /// means that a row must not contain a quote.
    /// </summary>
    void Build(params string[] rows)
    {
        const string Strip = "{ middle: art.any, end: art.any }";
        var quoted = string.Join(", ", rows.Select(row => $"\"{row}\""));
        UseContent(
            ("art.sprites", "members: { any: {} }"),
            ("plain.terrain", $"{{ rim: art.any, cap: {Strip}, ledge: {Strip} }}"),
            ("level.template", $"Terrain: {{ style: plain, rows: [{quoted}] }}")
        );
        Catalogue.Get<Template>("level")!.Spawn();
    }
}
