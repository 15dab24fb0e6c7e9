namespace Quib.Workbench;

/// <summary>A level's grid of terrain, as its baked rows tell it, with the lines that wrote them.</summary>
sealed class LevelTerrain
{
    readonly IReadOnlyList<ContentNode> m_rows;
    readonly int m_width;

    LevelTerrain(IReadOnlyList<ContentNode> rows)
    {
        m_rows = rows;
        m_width = rows.Max(row => row.AsText().Length);
    }

    int Height => m_rows.Count;

    /// <summary>Null for a level whose terrain has no rows, which the check of its content reports.</summary>
    public static LevelTerrain? Of(MapNode level) =>
        ((((level["children"] as MapNode)?["terrain"] as MapNode)?[nameof(Terrain)] as MapNode)?["rows"] as ListNode)
            is { Items.Count: > 0 } rows
            ? new(rows.Items)
            : null;

    /// <summary>Whether what stands with its foot here stands on ground, a ledge or an island.</summary>
    public bool IsFloorUnder(Vector2 foot)
    {
        var (x, y) = ((int)MathF.Floor(foot.X), (int)MathF.Round(foot.Y) - 1);
        return Cell(x, y) is TerrainCell.Ground or TerrainCell.Ledge or TerrainCell.Island;
    }

    /// <summary>
    /// Every stretch of the grid's bottom or sides that the hero could reach from where he starts, through anything
    /// but ground. Nothing kills a hero who falls, so each is a way to be lost for good.
    /// </summary>
    public IEnumerable<Problem> WaysOut(IEnumerable<Vector2> heroes)
    {
        var reached = Reachable(heroes);
        foreach (var (from, to) in Runs(m_width, x => reached.Contains((x, 0))))
            yield return new(PlaceOf(0), $"the hero can fall out of the level's bottom at x = {Span(from, to)}");
        foreach (var (side, x) in ((string, int)[])[("left", 0), ("right", m_width - 1)])
        foreach (var (from, to) in Runs(Height, y => reached.Contains((x, y))))
            yield return new(PlaceOf(to), $"the hero can walk out of the level's {side} side at y = {Span(from, to)}");
    }

    TerrainCell Cell(int x, int y)
    {
        if (x < 0 || y < 0 || x >= m_width || y >= Height)
            return TerrainCell.Open;
        var row = m_rows[Height - 1 - y].AsText();
        return x < row.Length ? (TerrainCell)row[x] : TerrainCell.Open;
    }

    bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < m_width && y < Height;

    bool IsPassable(int x, int y) => IsInside(x, y) && Cell(x, y) != TerrainCell.Ground;

    SourcePlace PlaceOf(int y) => m_rows[Height - 1 - y].Place;

    /// <summary>Every cell joined to a hero's through cells that are not ground; from every open cell without a hero.</summary>
    HashSet<(int X, int Y)> Reachable(IEnumerable<Vector2> heroes)
    {
        var starts = heroes.Select(foot => ((int)MathF.Floor(foot.X), (int)MathF.Floor(foot.Y + 0.5f))).ToList();
        if (starts.Count == 0)
            starts = [.. from x in Enumerable.Range(0, m_width) from y in Enumerable.Range(0, Height) select (x, y)];

        HashSet<(int X, int Y)> reached = [];
        var waiting = new Stack<(int X, int Y)>(starts.Where(cell => IsPassable(cell.Item1, cell.Item2)));
        while (waiting.TryPop(out var cell))
        {
            if (!reached.Add(cell))
                continue;
            foreach (
                var (x, y) in ((int, int)[])
                    [(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)]
            )
                if (IsPassable(x, y) && !reached.Contains((x, y)))
                    waiting.Push((x, y));
        }

        return reached;
    }

    static IEnumerable<(int From, int To)> Runs(int count, Func<int, bool> isIn)
    {
        for (var start = 0; start < count; start++)
        {
            if (!isIn(start))
                continue;
            var end = start;
            while (end + 1 < count && isIn(end + 1))
                end++;
            yield return (start, end);
            start = end;
        }
    }

    static string Span(int from, int to) => from == to ? $"{from}" : $"{from} to {to}";
}
