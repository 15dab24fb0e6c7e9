namespace Quib.Engine;

/// <summary>Sorts the renderers here and below among themselves, and then as one thing among the rest.</summary>
public sealed class SortingGroup : Sortable
{
    internal DrawQueue Members { get; } = new();

    internal override void DrawSorted(DrawList list) => Members.Flush(list);
}
