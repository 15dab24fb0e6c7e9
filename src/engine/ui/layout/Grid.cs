namespace Quib.Engine;

/// <summary>Places its children in columns: in one, unless more are given.</summary>
public sealed class Grid : Layout
{
    [Authored]
    public int Columns { get; set; } = 1;

    protected override int CellsPerLine => Columns;
}
