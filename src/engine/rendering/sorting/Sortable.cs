namespace Quib.Engine;

/// <summary>Has a place in the order of drawing: by layer, then by order, then the newer in front.</summary>
public abstract class Sortable : Component
{
    [Authored]
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Objects;

    /// <summary>Within the layer, higher is in front.</summary>
    [Authored]
    public int Order { get; set; }

    internal int Serial { get; private set; }

    /// <summary>An override must call this.</summary>
    protected override void OnEnable()
    {
        if (Serial == 0)
            Serial = Stage.Current.Renderers.NextSerial();
    }

    internal abstract void DrawSorted(DrawList list);
}
