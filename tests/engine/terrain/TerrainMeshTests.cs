namespace Quib.Tests;

public sealed class TerrainMeshTests
{
    [Theory]
    [InlineData("the left end", -5, 6)]
    [InlineData("across columns", 5, 30)]
    [InlineData("one column's inside", 17, 22)]
    [InlineData("past the right end", 60, 200)]
    [InlineData("nothing", 300, 320)]
    public void DrawsWhatAScanOfEveryQuadWouldInItsOrder(string what, float left, float right)
    {
        // Quads laid out of order along the ground, some as wide as several columns and one in the air, in runs of
        // one sprite broken by another's.
        Sprite grass = new() { Page = "grass" },
            rock = new() { Page = "rock" };
        (float Left, float Right, float Bottom, Sprite? Sprite)[] quads =
        [
            (40, 44, 0, grass),
            (2, 3, 0, grass),
            (0, 90, -2, grass),
            (18, 19, 0, rock),
            (6, 26, 1, rock),
            (20, 21, 30, null),
            (-3, 1, 0, grass),
            (55, 70, 0, grass),
            (8, 9, 0, rock),
        ];
        TerrainMesh mesh = new();
        Bounds area = new(new(left, -1), new(right, 10));
        DrawList scanned = new() { View = area };
        foreach (var (i, quad) in quads.Index())
        {
            var color = new Color(i / 10f, 0, 0, 1);
            MeshVertex[] corners =
            [
                new(new(quad.Left, quad.Bottom), default, color),
                new(new(quad.Right, quad.Bottom), default, color),
                new(new(quad.Right, quad.Bottom + 1), default, color),
                new(new(quad.Left, quad.Bottom + 1), default, color),
            ];
            mesh.Add(quad.Sprite, corners);
            if (area.Overlaps(new(corners[0].Position, corners[2].Position)))
                scanned.DrawQuad(quad.Sprite, corners, Matrix3x2.Identity, new(Color.White));
        }

        DrawList drawn = new() { View = area };
        mesh.Draw(drawn, area, Matrix3x2.Identity, new(Color.White));

        Assert.True(scanned.Vertices.SequenceEqual(drawn.Vertices), what);
        Assert.True(scanned.Batches.SequenceEqual(drawn.Batches), what);
    }
}
