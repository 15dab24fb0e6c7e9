namespace Quib.Engine;

/// <summary>Traces the ground of a grid.</summary>
public static class TerrainOutlines
{
    /// <summary>
    /// A closed loop around each mass of ground and inside each of its caves: corners only, so a floor is one edge
    /// however long, with the ground on the left. Masses that touch only at a corner stay apart.
    /// </summary>
    public static List<Vector2[]> Trace(TerrainGrid grid)
    {
        List<Vector2[]> loops = [];
        HashSet<Vector2> tracedUndersides = [];
        foreach (var (x, y) in grid.Filled)
            if (grid.IsGround(x, y) && !grid.IsGround(x, y - 1) && !tracedUndersides.Contains(new(x, y)))
                loops.Add(Follow(grid, new(x, y), tracedUndersides));
        return loops;
    }

    static Vector2[] Follow(TerrainGrid grid, Vector2 start, HashSet<Vector2> tracedUndersides)
    {
        List<Vector2> corners = [];
        var (point, heading) = (start, Vector2.UnitX);
        do
        {
            if (heading == Vector2.UnitX)
                tracedUndersides.Add(point);
            point += heading;

            Vector2 left = new(-heading.Y, heading.X);
            var next =
                !grid.IsGround(point + (heading + left) / 2) ? left
                : grid.IsGround(point + (heading - left) / 2) ? -left
                : heading;
            if (next != heading)
                corners.Add(point);
            heading = next;
        } while (point != start || heading != Vector2.UnitX);

        return [.. corners];
    }
}
