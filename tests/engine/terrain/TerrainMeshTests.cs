/*
 * Compares what TerrainMesh draws for a view with a plain scan over the same quads. Lay puts each
 * quad both into the mesh and into m_laid, and AssertDrawnAsScanned draws from both into separate
 * lists, whose vertices and batches must be equal in content and order. The scan is thus the
 * definition of a right answer, and a mesh may skip quads but not reorder them.
 */
namespace Quib.Tests;

public sealed class TerrainMeshTests
{
    static readonly Sprite s_grass = new() { Page = "grass" },
        s_rock = new() { Page = "rock" };

    // Quads laid out of order along the ground, some as wide as several columns and one in the air, in runs of one
    // sprite broken by another's.
    static readonly (float Left, float Right, float Bottom, Sprite? Sprite)[] s_quads =
    [
        (40, 44, 0, s_grass),
        (2, 3, 0, s_grass),
        (0, 90, -2, s_grass),
        (18, 19, 0, s_rock),
        (6, 26, 1, s_rock),
        (20, 21, 30, null),
        (-3, 1, 0, s_grass),
        (55, 70, 0, s_grass),
        (8, 9, 0, s_rock),
    ];

    readonly TerrainMesh m_mesh = new();
    /// <summary>
    /// The quads in the order they were laid, which the scan draws in. It must stay in step with
    /// m_mesh, so add quads through Lay.
    /// </summary>
    readonly List<(MeshVertex[] Corners, Sprite? Sprite)> m_laid = [];

    public TerrainMeshTests()
    {
        foreach (var quad in s_quads)
            Lay(quad.Left, quad.Right, quad.Bottom, quad.Sprite);
    }

    [Theory]
    [InlineData("the left end", -5, 6)]
    [InlineData("across columns", 5, 30)]
    [InlineData("one column's inside", 17, 22)]
    [InlineData("past the right end", 60, 200)]
    [InlineData("nothing", 300, 320)]
    public void DrawsWhatAScanOfEveryQuadWouldInItsOrder(string what, float left, float right) =>
        AssertDrawnAsScanned(left, right, what);

    [Fact]
    public void KeepsDrawingWhatAScanWouldAsTheViewAndTheGroundMove()
    {
        // The first two lie in the same squares, but only the first reaches the quad from 8 to 9.
        foreach (var (left, right) in new (float, float)[] { (8.5f, 15), (9.5f, 15), (5, 30), (-5, 6), (9.5f, 15) })
            AssertDrawnAsScanned(left, right, $"{left} to {right}");

        // This quad lies inside the view drawn just before, so anything the mesh keeps from that
        // draw must not hide it. The next two checks change nothing but the matrix.
        Lay(10, 11, 0, s_grass);
        AssertDrawnAsScanned(9.5f, 15, "a quad laid after a draw");
        AssertDrawnAsScanned(9.5f, 15, "the ground moved", Matrix3x2.CreateTranslation(0.5f, 0.25f));
        AssertDrawnAsScanned(9.5f, 15, "the ground moved back");
    }

    void Lay(float left, float right, float bottom, Sprite? sprite)
    {
        // The red differs for each quad, 0.2 for the third, so a missing or misplaced quad shows
        // in the vertices even where the sprites are the same.
        var color = new Color(m_laid.Count / 10f, 0, 0, 1);
        // Anticlockwise from the lower left. The scan relies on corners 0 and 2 being opposite,
        // since it takes the quad's bounds from them.
        MeshVertex[] corners =
        [
            new(new(left, bottom), default, color),
            new(new(right, bottom), default, color),
            new(new(right, bottom + 1), default, color),
            new(new(left, bottom + 1), default, color),
        ];
        m_mesh.Add(sprite, corners);
        m_laid.Add((corners, sprite));
    }

    void AssertDrawnAsScanned(float left, float right, string what, Matrix3x2? moved = null)
    {
        var matrix = moved ?? Matrix3x2.Identity;
        // The quad from 0 to 90 reaches up to exactly -1, the lower edge of this area, so the mesh
        // must judge mere contact just as Overlaps does.
        Bounds area = new(new(left, -1), new(right, 10));
        DrawList scanned = new() { View = area };
        foreach (var (corners, sprite) in m_laid)
            if (area.Overlaps(new(corners[0].Position, corners[2].Position)))
                scanned.DrawQuad(sprite, corners, matrix, new(Color.White));

        DrawList drawn = new() { View = area };
        m_mesh.Draw(drawn, area, matrix, new(Color.White));

        Assert.True(scanned.Vertices.SequenceEqual(drawn.Vertices), what);
        Assert.True(scanned.Batches.SequenceEqual(drawn.Batches), what);
    }
}
