namespace Quib.Engine;

/// <summary>
/// Cells of one unit, with (0, 0) at the bottom left. The outermost cells carry on for <see cref="Margin"/> more, so
/// that a camera at the edge of a level sees no end to the ground.
/// </summary>
public sealed class TerrainGrid
{
    /// <summary>Half the widest view.</summary>
    public const int Margin = 22;

    readonly string[] m_rows;

    /// <param name="rows">From the top down, in the characters of <see cref="TerrainCell"/>.</param>
    public TerrainGrid(IEnumerable<string> rows)
    {
        m_rows = [.. rows.Reverse()];
        Width = m_rows.Select(row => row.Length).DefaultIfEmpty().Max();
    }

    public int Width { get; }
    public int Height => m_rows.Length;

    /// <summary>Every cell that is not open, those of the margin too, row by row from the bottom.</summary>
    public IEnumerable<(int X, int Y)> Filled
    {
        get
        {
            for (var y = -Margin; y < Height + Margin; y++)
            for (var x = -Margin; x < Width + Margin; x++)
                if (this[x, y] != TerrainCell.Open)
                    yield return (x, y);
        }
    }

    public TerrainCell this[int x, int y]
    {
        get
        {
            if (Width == 0 || x < -Margin || y < -Margin || x >= Width + Margin || y >= Height + Margin)
                return TerrainCell.Open;

            var (row, column) = (m_rows[Math.Clamp(y, 0, Height - 1)], Math.Clamp(x, 0, Width - 1));
            var cell = column < row.Length ? (TerrainCell)row[column] : TerrainCell.Open;
            var inMargin = column != x || y < 0 || y >= Height;
            return inMargin && cell != TerrainCell.Ground ? TerrainCell.Open : cell;
        }
    }

    public TerrainCell this[Vector2 point] => this[(int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)];

    public bool IsGround(int x, int y) => this[x, y] == TerrainCell.Ground;

    public bool IsGround(Vector2 point) => this[point] == TerrainCell.Ground;

    /// <summary>The grid as it is made to look, with ground in place of its secrets.</summary>
    public TerrainGrid Disguised() =>
        new(Enumerable.Reverse(m_rows).Select(row => row.Replace((char)TerrainCell.Secret, (char)TerrainCell.Ground)));

    /// <summary>The bounds of the secret cells that are joined to the one at a point.</summary>
    public Bounds SecretAround(Vector2 point)
    {
        var bounds = Bounds.Empty;
        HashSet<Vector2> seen = [];
        Stack<Vector2> waiting = new([Vector2.Round(point, MidpointRounding.ToNegativeInfinity)]);
        while (waiting.TryPop(out var cell))
        {
            if (this[cell] != TerrainCell.Secret || !seen.Add(cell))
                continue;

            bounds = bounds.Including(new Bounds(cell, cell + Vector2.One));
            foreach (var step in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
                waiting.Push(cell + step);
        }

        return bounds;
    }

    /// <summary>The unbroken stretches of one kind of cell that have no ground on top of them.</summary>
    public IEnumerable<TerrainTop> Tops(TerrainCell kind)
    {
        foreach (var (x, y) in Filled)
        {
            if (!IsTop(x, y) || IsTop(x - 1, y))
                continue;

            var right = x + 1;
            while (IsTop(right, y))
                right++;
            yield return new(x, right, y + 1);
        }

        bool IsTop(int x, int y) => this[x, y] == kind && !IsGround(x, y + 1);
    }
}
