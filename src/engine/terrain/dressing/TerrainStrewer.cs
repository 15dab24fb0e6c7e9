/*
 * Rolls dice for each scatter in each filled cell, then adds the sprite to the mesh only if the
 * grid has room for it there. The dice are seeded by the cell and the scatter's index, so a result
 * does not depend on other cells, but reordering the scatters changes it. Strew runs once for
 * detail behind the ground and once for detail on it, and the caller places those runs among its
 * other layers.
 */
namespace Quib.Engine;

/// <summary>Finds places for a style's scattered detail.</summary>
sealed class TerrainStrewer(TerrainMesh mesh, TerrainGrid grid, TerrainDepth depth)
{
    const float Clearance = 0.15f;
    const float DeepFade = 0.6f;

    readonly (int X, int Y)[] m_cells = [.. grid.Filled];

    public void Strew(TerrainScatter[] scatters, bool behind)
    {
        foreach (var (salt, scatter) in scatters.Index())
            if (scatter.Behind == behind && scatter.Sprites.Length > 0)
                foreach (var (x, y) in m_cells)
                    Strew(scatter, x, y, new(x, y, salt));
    }

    /// <summary>
    /// The order of the rolls is part of the look: one added or skipped midway shifts those that
    /// follow it.
    /// </summary>
    void Strew(TerrainScatter scatter, int x, int y, CellDice dice)
    {
        if (dice.Next() >= scatter.Chance)
            return;

        var sprite = scatter.Sprites[(int)(dice.Next() * scatter.Sprites.Length)];
        var size = 1 - dice.Next() * scatter.Shrink;
        // Takes the longer side from the pivot, so that it also holds when mirrored. A sprite from
        // -0.2 to 0.5 across, at size 0.8, reaches 0.4 + 0.15 = 0.55 each way.
        var reach = Vector2.Max(-sprite.Bounds.Min, sprite.Bounds.Max) * size + new Vector2(Clearance);
        Vector2 point = new(x + dice.Next(), y + dice.Next());
        Vector2 scale = new(dice.Next() < 0.5f ? -size : size, size);

        switch (scatter.On)
        {
            case TerrainFace.Inside when IsBuried(point, reach):
                // Fades with depth, from opaque at 0 to an alpha of 0.4 at 1.
                mesh.Add(sprite, point, scale, Color.White.WithAlpha(1 - depth[x, y] * DeepFade));
                break;
            case TerrainFace.Top:
                AddOnFace(new(point.X, y + 1), Vector2.UnitY, scale);
                break;
            case TerrainFace.Underside:
                AddOnFace(new(point.X, y), -Vector2.UnitY, scale);
                break;
            // Both sides of the cell are tried with the same rolls, and the mirroring follows the
            // side instead of the die.
            case TerrainFace.Wall:
                AddOnFace(new(x + 1, point.Y), Vector2.UnitX, new(size));
                AddOnFace(new(x, point.Y), -Vector2.UnitX, new(-size, size));
                break;
        }

        void AddOnFace(Vector2 at, Vector2 normal, Vector2 signedScale)
        {
            // Swapping the normal's parts gives the direction along the face. At x = 4.5 with a
            // reach of 0.55, a top is tested at 3.95, 4.5 and 5.05, so detail does not hang over
            // an edge there.
            var along = new Vector2(normal.Y, normal.X) * reach;
            var onIsland = scatter.Behind && normal.Y > 0 && grid[x, y] == TerrainCell.Island;
            var kind = onIsland ? TerrainCell.Island : TerrainCell.Ground;
            if (IsFace(at, normal, kind) && IsFace(at - along, normal, kind) && IsFace(at + along, normal, kind))
                mesh.Add(sprite, at, signedScale, Color.White);
        }
    }

    /// <summary>
    /// Looks half a cell to each side of the face, which lands in the middle of the cells behind
    /// and before it.
    /// </summary>
    bool IsFace(Vector2 point, Vector2 normal, TerrainCell kind) =>
        grid[point - normal / 2] == kind && !grid.IsGround(point + normal / 2);

    bool IsBuried(Vector2 point, Vector2 reach) =>
        grid.IsGround(point)
        && grid.IsGround(point - reach)
        && grid.IsGround(point + reach)
        && grid.IsGround(point + new Vector2(reach.X, -reach.Y))
        && grid.IsGround(point + new Vector2(-reach.X, reach.Y));
}
