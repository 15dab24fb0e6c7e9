namespace Quib.Engine;

/// <summary>What is waiting to be drawn in this frame, in one sorting group or outside all of them.</summary>
sealed class DrawQueue
{
    readonly List<Sortable> m_waiting = [];

    public bool IsEmpty => m_waiting.Count == 0;

    public void Add(Sortable item) => m_waiting.Add(item);

    /// <summary>Draws everything from back to front, and forgets it.</summary>
    public void Flush(DrawList list)
    {
        m_waiting.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
        foreach (var item in m_waiting)
            item.DrawSorted(list);

        m_waiting.Clear();
    }

    static (int, int, int) Depth(Sortable item) => ((int)item.SortingLayer, item.Order, item.Serial);
}
