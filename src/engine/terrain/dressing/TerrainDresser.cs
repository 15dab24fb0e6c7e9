/*
 * Lays out the picture of a grid as one TerrainMesh, in a single run of Dress. The mesh draws its
 * quads in the order they are added, so the order of the steps in Dress is the order of the
 * layers, and a step moved earlier ends up further behind. Fill, outlines and tops are read from
 * the grid itself, while the shading is read from its disguised form.
 */
namespace Quib.Engine;

/// <summary>Turns a grid into a picture in a style.</summary>
sealed class TerrainDresser
{
    readonly TerrainMesh m_mesh = new();
    readonly TerrainGrid m_grid;
    readonly TerrainStyle m_style;
    readonly TerrainDepth m_depth;

    TerrainDresser(TerrainGrid grid, TerrainStyle style)
    {
        m_grid = grid;
        m_style = style;

        // Light that spread from a secret passage would give it away.
        m_depth = new(grid.Disguised());
    }

    public static TerrainMesh Dress(TerrainGrid grid, TerrainStyle style) => new TerrainDresser(grid, style).Dress();

    TerrainMesh Dress()
    {
        TerrainStrewer strewer = new(m_mesh, m_grid, m_depth);
        strewer.Strew(m_style.Scatter, behind: true);

        foreach (var ledge in m_grid.Tops(TerrainCell.Ledge))
            AddStrip(m_style.Ledge, ledge);
        foreach (var island in m_grid.Tops(TerrainCell.Island))
            AddIsland(island);
        foreach (var (x, y) in m_grid.Filled)
            if (m_grid.IsGround(x, y))
                AddFill(x, y);
        // The rim comes after the fill because it has to cover the gap that Inset leaves along
        // open sides.
        foreach (var outline in TerrainOutlines.Trace(m_grid))
            TerrainRim.Sweep(m_mesh, m_style.Rim, outline);

        strewer.Strew(m_style.Scatter, behind: false);
        foreach (var top in m_grid.Tops(TerrainCell.Ground))
            AddStrip(m_style.Cap, top);
        return m_mesh;
    }

    /// <summary>
    /// Pulls back only the sides without ground beyond them: if just the cell above (4, 2) is open,
    /// the top is at 2.88 and the other sides stay on the grid. Colours are read at the whole grid
    /// corners, so cells that share a corner blend without a seam.
    /// </summary>
    void AddFill(int x, int y)
    {
        var (left, right) = (x + Inset(x - 1, y), x + 1 - Inset(x + 1, y));
        var (bottom, top) = (y + Inset(x, y - 1), y + 1 - Inset(x, y + 1));
        m_mesh.Add(
            null,
            Corner(new(left, bottom), x, y),
            Corner(new(right, bottom), x + 1, y),
            Corner(new(right, top), x + 1, y + 1),
            Corner(new(left, top), x, y + 1)
        );
    }

    float Inset(int neighbourX, int neighbourY) => m_grid.IsGround(neighbourX, neighbourY) ? 0 : TerrainRim.Inset;

    MeshVertex Corner(Vector2 position, int x, int y) =>
        new(position, default, Color.Lerp(m_style.Shallow, m_style.Deep, m_depth[x, y]));

    void AddIsland(TerrainTop top)
    {
        // With no island sprites this is null, and the cap is still laid. Only the width
        // stretches: a top 5 wide over a rock 4 wide gives 1.25, negated when the die mirrors it.
        if (m_style.Islands.MinBy(sprite => MathF.Abs(sprite.Size.X - top.Width)) is { } rock)
        {
            var stretch = top.Width / rock.Size.X * (new CellDice(top.Left, top.Y, 0).Next() < 0.5f ? -1 : 1);
            m_mesh.Add(rock, new Vector2(top.Left + top.Width / 2f, top.Y), new(stretch, 1), Color.White);
        }

        AddStrip(m_style.Cap, top);
    }

    /// <summary>
    /// Tiles are counted from x = 0, not from the start of the top. With a period of 2, a top from
    /// 3 to 8 has its middle from 3.5 to 7.5: tile 1 gives its last quarter, tile 2 all of itself
    /// and tile 3 its first three quarters. The ends take the half cells left over.
    /// </summary>
    void AddStrip(TerrainStrip strip, TerrainTop top)
    {
        var (middle, period) = (strip.Middle, strip.Middle.Size.X);
        var (left, right) = (top.Left + 0.5f, top.Right - 0.5f);
        for (var tile = MathF.Floor(left / period); tile * period < right; tile++)
        {
            var (from, to) = (MathF.Max(left, tile * period), MathF.Min(right, (tile + 1) * period));
            Bounds area = new(new(from, top.Y + middle.Bounds.Min.Y), new(to, top.Y + middle.Bounds.Max.Y));
            m_mesh.Add(middle, area, from / period - tile, to / period - tile, Color.White);
        }

        m_mesh.Add(strip.End, new Vector2(top.Left, top.Y), new(-1, 1), Color.White);
        m_mesh.Add(strip.End, new Vector2(top.Right, top.Y), Vector2.One, Color.White);
    }
}
