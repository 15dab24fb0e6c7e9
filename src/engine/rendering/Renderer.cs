namespace Quib.Engine;

/// <summary>Something that is drawn in the world while it is enabled and the camera sees it.</summary>
public abstract class Renderer : Sortable, ITinted
{
    Signal<bool>? m_visibilityChanged;
    bool m_wasVisible;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Paint.Fill"/>
    [Authored]
    public Color Fill { get; set; }

    /// <inheritdoc cref="Paint.Grey"/>
    [Authored]
    public float Grey { get; set; }

    /// <inheritdoc cref="Paint.Additive"/>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>When set, only what lies inside it shows.</summary>
    [Authored]
    public SpriteMask? Mask { get; set; }

    /// <summary>Holds all that it draws, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is enabled and in the main camera's view, with or without a window.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && ShowsIn(camera.View);

    /// <summary>Tells, at the end of a frame, that it has come into view or gone out of it.</summary>
    public Signal<bool> VisibilityChanged => m_visibilityChanged ??= new();

    internal bool IsWatched => m_visibilityChanged is not null;

    /// <summary>Its index among the world's renderers, so that it can leave without a search.</summary>
    internal int Slot { get; set; }

    protected Paint Paint =>
        new(Color)
        {
            Fill = Fill,
            Grey = Grey,
            Additive = Additive,
        };

    /// <summary>Adds its picture to the list. It changes nothing: frames may pass without a call.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>An override must call this.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.Renderers.Add(this);
    }

    /// <summary>An override must call this.</summary>
    protected override void OnDisable()
    {
        Stage.Current.Renderers.Remove(this);
        NoticeVisibility();
    }

    internal virtual bool ShowsIn(Bounds view) => view.Overlaps(Bounds);

    internal void NoticeVisibility()
    {
        if (!IsWatched || IsVisible == m_wasVisible)
            return;

        m_wasVisible = !m_wasVisible;
        VisibilityChanged.Raise(m_wasVisible);
    }

    internal override void DrawSorted(DrawList list)
    {
        var mask = Mask is { IsRunning: true } ? Mask : null;
        if (mask is not null)
            list.PushClip(mask.Area, mask.Transform.LocalToWorld, mask.Shape);

        Guard(static all => all.renderer.Draw(all.list), (renderer: this, list));

        if (mask is not null)
            list.PopClip();
    }
}
