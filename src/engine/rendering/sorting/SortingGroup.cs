namespace Quib.Engine;

/// <summary>Sorts the renderers here and below among themselves, and then as one thing among the rest.</summary>
public sealed class SortingGroup : Sortable
{
    internal DrawQueue Members { get; } = new();

    /// <summary>Below 1, the group is drawn whole and then faded as one picture, so its parts do not show through.</summary>
    public float Opacity { get; set; } = 1;

    internal override void DrawSorted(DrawList list)
    {
        if (Opacity >= 1)
            Members.Flush(list);
        else if (list.BeginLayer(Opacity))
        {
            Members.Flush(list);
            list.EndLayer();
        }
        else
        {
            // Within another faded picture, each part is faded by itself.
            var outer = list.Opacity;
            list.Opacity = outer * Opacity;
            Members.Flush(list);
            list.Opacity = outer;
        }
    }
}
