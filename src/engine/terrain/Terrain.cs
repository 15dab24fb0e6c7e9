namespace Quib.Engine;

/// <summary>The ground of a level: draws a grid in a style, and gives its object the colliders to match.</summary>
public sealed class Terrain : Renderer
{
    /// <summary>From the top down, in the characters of <see cref="TerrainCell"/>.</summary>
    [Authored]
    string[] m_rows = [];

    // Dressed with the level, whose load can afford it, rather than in the first frame of play that sees it.
    TerrainMesh m_mesh = null!;

    [Authored]
    public TerrainStyle Style { get; init; } = null!;

    public TerrainGrid Grid => field ??= new(m_rows);

    /// <summary>The grid as it was written, without its margin, in the world.</summary>
    public Bounds Area => new Bounds(Vector2.Zero, new(Grid.Width, Grid.Height)).Transformed(Transform.LocalToWorld);

    public override Bounds Bounds => Area.Grown(TerrainGrid.Margin);

    internal TerrainMesh Disguise => field ??= TerrainDresser.Dress(Grid.Disguised(), Style);

    public override void Draw(DrawList list)
    {
        if (Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal))
            m_mesh.Draw(list, list.View.Transformed(toLocal), Transform.LocalToWorld, Paint);
    }

    protected override void OnCreate()
    {
        m_mesh = TerrainDresser.Dress(Grid, Style);
        if (TerrainOutlines.Trace(Grid) is [_, ..] loops)
            Object.Add<EdgeCollider>(ground => ground.Loops = [.. loops]);

        foreach (var (left, right, y) in Grid.Tops(TerrainCell.Ledge).Concat(Grid.Tops(TerrainCell.Island)))
            Object.Add<EdgeCollider>(top => (top.Points, top.OneWay) = ([new(left, y), new(right, y)], true));
    }
}
