/*
 * Keeps the canvases sorted by order and walks that list forwards to draw and backwards to find
 * the control under the pointer, so what is painted last is asked first. BeginFrame fits the
 * canvases to the screen, then hands the router the pointer's canvas position and the control
 * found there. Both recursive walks skip inactive children and nested canvases. Arrange works
 * apart from them, on the layouts that register here while enabled.
 */
namespace Quib.Engine;

/// <summary>A stage's canvases, from back to front: it lays them out, finds what is under the pointer and draws them.</summary>
sealed class InterfaceSystem
{
    readonly List<Canvas> m_canvases = [];
    readonly List<Layout> m_layouts = [];
    readonly PointerRouter m_router = new();

    /// <summary>
    /// Goes in after all canvases of equal or lower order: into orders 0, 5, 5 a new 5 lands at
    /// index 3, and a -1 at index 0, since FindLastIndex then gives -1.
    /// </summary>
    public void Add(Canvas canvas) =>
        m_canvases.Insert(m_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => m_canvases.Remove(canvas);

    public void Add(Layout layout) => m_layouts.Add(layout);

    public void Remove(Layout layout) => m_layouts.Remove(layout);

    public void BeginFrame()
    {
        foreach (var canvas in m_canvases)
            canvas.FitScreen();

        var position = Canvas.FromViewport(Pointer.Position / Screen.Size);
        // An idle pointer skips the search through the trees, and the router gets null.
        var isUsed = Pointer.IsHeld || Pointer.WasReleased || Pointer.Wheel != 0;
        m_router.Route(position, isUsed ? ControlAt(position) : null);
    }

    /// <summary>The running layouts from the inside out, since a layout may take its size from its children.</summary>
    public void Arrange()
    {
        // Every depth is refreshed before the sort, which compares the stored values; an object
        // may have a new parent since the last one.
        foreach (var layout in m_layouts)
            layout.Depth = DepthOf(layout.Object);
        m_layouts.Sort(Layout.DeeperFirst);
        foreach (var layout in m_layouts)
            layout.Arrange();
    }

    static int DepthOf(SceneObject item)
    {
        var depth = 0;
        for (var above = item.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }

    public void Draw(DrawList list)
    {
        list.View = Canvas.View;
        foreach (var canvas in m_canvases)
        {
            canvas.FitScreen();
            Draw(canvas.Object, list);
        }
    }

    /// <summary>A canvas below another takes its own turn.</summary>
    static bool Belongs(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    static bool Clips(SceneObject item) => item.Get<IClipping>() is Component { IsRunning: true };

    static void Draw(SceneObject item, DrawList list)
    {
        // Opacity multiplies down the tree, 0.5 within 0.5 giving 0.25, so both values are put
        // back at the end for the siblings.
        var outer = (list.Opacity, list.Grey);
        if (item.Get<OpacityGroup>() is { IsRunning: true } group)
            list.Opacity *= group.Opacity;
        if (item.Get<Button>() is { Interactable: false, GreysOut: true })
            list.Grey = 1;

        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.DrawSorted(list);

        // The clip starts after the item's own renderers have drawn, so it cuts only the children.
        // The answer is kept so that push and pop match.
        var clips = Clips(item);
        if (clips)
            list.PushClip(Rect.AreaOf(item), item.Transform.LocalToWorld, item.Get<ClipArea>()?.Shape);
        for (var i = 0; i < item.Children.Count; i++)
            if (Belongs(item.Children[i]))
                Draw(item.Children[i], list);
        if (clips)
            list.PopClip();

        (list.Opacity, list.Grey) = outer;
    }

    static Control? ControlAt(SceneObject item, Vector2 position)
    {
        if (item.Get<OpacityGroup>() is { IsRunning: true, CatchesPointer: false })
            return null;
        if (Clips(item) && !Covers(item, position))
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (Belongs(item.Children[i]) && ControlAt(item.Children[i], position) is { } found)
                return found;

        return item.Get<Control>() is { IsRunning: true } own && Covers(item, position) ? own : null;
    }

    /// <summary>
    /// A transform that cannot be inverted, such as one scaled to zero, covers nothing.
    /// </summary>
    static bool Covers(SceneObject item, Vector2 position) =>
        Matrix3x2.Invert(item.Transform.LocalToWorld, out var toLocal)
        && Rect.AreaOf(item).Contains(Vector2.Transform(position, toLocal));

    public Control? ControlAt(Vector2 position)
    {
        if (!Canvas.View.Contains(position))
            return null;

        for (var i = m_canvases.Count - 1; i >= 0; i--)
            if (ControlAt(m_canvases[i].Object, position) is { } found)
                return found;
        return null;
    }
}
