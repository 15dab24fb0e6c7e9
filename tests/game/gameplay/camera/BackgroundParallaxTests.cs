/*
 * Moves an endless background layer with a camera and checks that its jumps are never visible. The
 * constructor spawns one layer of tiles 10 wide that follows at half the camera's speed; each test
 * then calls Execute with the view's half height, half width and position. Execute returns whether
 * the layer jumped.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class BackgroundParallaxTests : StageTest
{
    const float TileWidth = 10;

    readonly BackgroundParallax m_layer;

    public BackgroundParallaxTests()
    {
        UseContent(
            ("art.sprites", $"members: {{ hills: {{ size: [{TileWidth}, 4], pivot: [5, 0] }} }}"),
            (
                "hills.template",
                """
                BackgroundParallax: { parallaxEffect: 0.5, pivot: bot }
                SpriteRenderer: { sprite: art.hills, mode: endless }
                """
            )
        );
        m_layer = Catalogue.Get<Template>("hills")!.Spawn().Require<BackgroundParallax>();
        m_layer.Init(Vector2.Zero);
    }

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    [Fact]
    public void ALayerJumpsThreeTilesAndThenWaitsForTheCameraToMoveOn()
    {
        Assert.False(m_layer.Execute(6, 10, new(20, 2)));
        Assert.True(m_layer.Execute(6, 10, new(21, 2)));
        // The jump does not show yet: x is 21 * 0.5 and y is the lower edge of the view, 2 - 6.
        // The next call adds three tiles: 22 * 0.5 + 30 = 41.
        Assert.Equal(new(10.5f, -4), m_layer.Transform.Position);

        Assert.False(m_layer.Execute(6, 10, new(22, 2)));
        Assert.Equal(41, m_layer.Transform.Position.X);
        Assert.True(m_layer.Execute(6, 10, new(22.5f, 2)));
    }

    /// <summary>
    /// The second view is about 43 units wide, more than four tiles.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 5)]
    [InlineData(2560, 1080, 9)]
    public void NoJumpOpensAGapOrShiftsThePicture(int width, int height, float size)
    {
        Stage.ScreenSize = new(width, height);
        var camera = new SceneObject("camera").Add<Camera>(camera => camera.Size = size);
        DrawList list = new();

        // A long walk, and then a teleport that the layer needs many frames to catch up with.
        foreach (var x in Enumerable.Range(0, 400).Select(step => step * 0.37f).Append(-900))
        {
            camera.Transform.Position = new(x, 0);
            m_layer.Execute(size, camera.View.Extents.X, camera.Transform.Position);
            Stage.Draw(list);

            var edges = list.Vertices.ToArray().Select(vertex => vertex.Position.X).Order().ToArray();
            // Vertices are in screen shares, so the picture must reach from 0 to 1.
            Assert.True(edges[0] <= 1e-4f && edges[^1] >= 1 - 1e-4f, $"A gap at {x}.");

            var seam = camera.ViewportToWorld(new(edges.First(edge => edge > 0.01f), 0)).X;
            // Tile edges belong at x / 2 + 5 plus whole tiles, as the pivot is in the middle. The
            // signed remainder stays near 0 on either side of a multiple.
            Assert.Equal(0, MathF.IEEERemainder(seam - x / 2 - TileWidth / 2, TileWidth), 0.01f);
        }
    }
}
