namespace Quib.Engine;

/// <summary>Places its children side by side.</summary>
public sealed class Row : Layout
{
    protected override int CellsPerLine => int.MaxValue;
}
