using Quib.Game;

namespace Quib.Tests;

public sealed class OneWayColliderTests : StageTest
{
    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    /// <summary>Outlines as x, y pairs, and the runs of point indices that can be stood on.</summary>
    public static TheoryData<float[], int[][]> Outlines =>
        new()
        {
            // A box, clockwise from its lower left corner.
            {
                [0, 0, 0, 2, 10, 2, 10, 0],
                [
                    [1, 2],
                ]
            },
            // The same box anticlockwise.
            {
                [0, 0, 10, 0, 10, 2, 0, 2],
                [
                    [2, 3],
                ]
            },
            // A point midway along a level top does not break it.
            {
                [0, 0, 0, 2, 5, 2, 10, 2, 10, 0],
                [
                    [1, 2, 3],
                ]
            },
            // A top that runs across the end of the list of points is split there.
            {
                [5, 2, 10, 2, 10, 0, 0, 0, 0, 2],
                [
                    [0, 1],
                    [4, 0],
                ]
            },
            // Gentle slopes can be stood on, a steep one cannot; nor can the underside of an overhang.
            {
                [0, 0, 0, 2, 4, 3, 8, 3, 9, 6, 12, 6, 12, 4, 10, 4, 10, 0],
                [
                    [1, 2, 3],
                    [4, 5],
                ]
            },
            // Nothing is level.
            { [0, 0, 5, 5, 10, 0], [] },
            // Points on top of each other.
            {
                [0, 0, 0, 2, 0, 2, 10, 2, 10, 0],
                [
                    [2, 3],
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void The_tops_of_a_shape_are_found(float[] coordinates, int[][] runs)
    {
        var points = coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray();
        Assert.Equal(runs.Select(run => run.ToList()), ShapeOneWayCollider.GetPaths(points));
    }

    [Fact]
    public void A_shape_gets_one_one_way_edge_for_each_top()
    {
        var rock = new SceneObject("rock") { Transform = { Position = new(3, 1) } };
        rock.Add<PolygonCollider>(shape =>
            (shape.Points, shape.Offset, shape.Enabled) = (
                [new(0, 0), new(0, 2), new(10, 2), new(10, 0)],
                new(1, 0),
                false
            )
        );
        rock.Add<ShapeOneWayCollider>();
        RunFrames();

        var top = Assert.Single(rock.Components.OfType<EdgeCollider>());
        Assert.Equal([new(0, 2), new(10, 2)], top.Points);
        Assert.Equal((new(1, 0), true), (top.Offset, top.OneWay));
    }

    [Fact]
    public void A_picture_gets_a_one_way_edge_along_its_top_and_an_object_without_one_gets_none()
    {
        UseContent(
            ("art.sprites", "members: { plank: { size: [4, 1], pivot: [2, 0.5] } }"),
            ("plank.template", "SpriteRenderer: { sprite: art.plank }\nPlatformOneWayCollider: { offset: [0, -0.1] }")
        );
        var plank = Catalogue.Get<Template>("plank")!.Spawn(position: new(10, 3));
        plank.Transform.LocalScale = new(2, 1);
        var bare = new SceneObject("bare");
        bare.Add<PlatformOneWayCollider>();
        RunFrames();

        var top = Assert.Single(plank.Components.OfType<EdgeCollider>());
        Assert.Equal([new(-2, 0.4f), new(2, 0.4f)], top.Points);
        Assert.True(top.OneWay);
        Assert.Empty(bare.Components.OfType<EdgeCollider>());
    }
}
