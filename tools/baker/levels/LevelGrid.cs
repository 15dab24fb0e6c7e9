namespace Quib.Baker;

/// <summary>A level's character grid, parted into terrain and the symbols that stand in it.</summary>
sealed class LevelGrid
{
    /// <summary>Open like a space, but it shows in an editor and may begin the first row.</summary>
    const char Dot = '.';

    readonly string[] m_lines;
    readonly SourcePlace m_place;

    public LevelGrid(ContentNode node)
    {
        m_lines = node.AsText().TrimEnd('\n').Replace(Dot, (char)TerrainCell.Open).Split('\n');
        m_place = node.Place;
    }

    public Vector2 Size => new(m_lines.Max(line => line.Length), m_lines.Length);

    /// <summary>The rows from the top down, with only terrain left in them.</summary>
    public ListNode TerrainRows =>
        new(m_place, [.. m_lines.Select((line, row) => new TextNode(PlaceOf(row), WithoutSymbols(line)))]);

    /// <summary>In reading order.</summary>
    public IEnumerable<GridSymbol> Symbols =>
        from row in Enumerable.Range(0, m_lines.Length)
        from column in Enumerable.Range(0, m_lines[row].Length)
        where !IsTerrain(m_lines[row][column])
        select new GridSymbol(m_lines[row][column].ToString(), column, m_lines.Length - 1 - row, PlaceOf(row));

    public static bool IsTerrain(char character) => character == Dot || Enum.IsDefined((TerrainCell)character);

    static string WithoutSymbols(string line) =>
        string.Concat(
            line.Select((character, column) => IsTerrain(character) ? character : (char)Behind(line, column))
        );

    /// <summary>A symbol beside a secret cell is in the secret too; otherwise it would be a hole in the disguise.</summary>
    static TerrainCell Behind(string line, int column)
    {
        var left = (TerrainCell)line[..column].LastOrDefault(IsTerrain);
        var right = (TerrainCell)line[column..].FirstOrDefault(IsTerrain);
        return left == TerrainCell.Secret || right == TerrainCell.Secret ? TerrainCell.Secret : TerrainCell.Open;
    }

    // A block of text starts on the line after its name.
    SourcePlace PlaceOf(int row) => m_place with { Line = m_place.Line + 1 + row };
}
