namespace Quib.Engine;

/// <summary>
/// An interface object's rectangle. It keeps the transform at a distance from an anchor in the parent's rectangle;
/// moving the transform changes that distance.
/// </summary>
public sealed class Rect : Component
{
    [Authored]
    Vector2? m_size;

    /// <summary>Where the anchor was last found, in the parent's space.</summary>
    Vector2 m_anchorPoint;
    SceneObject? m_parent;

    [Authored]
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = Anchor.Center;

    /// <summary>The point of the rectangle that the transform holds: the same as the anchor unless given.</summary>
    [Authored]
    public Anchor? Pivot
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    [Authored]
    public Vector2 At
    {
        get => Transform.LocalPosition - m_anchorPoint;
        set
        {
            Refit();
            Transform.LocalPosition = m_anchorPoint + value;
        }
    }

    /// <summary>Added to what the anchor spans. Until it is given, a rectangle at a point is as large as its image.</summary>
    public Vector2 Size
    {
        get => m_size ?? (Anchor.Min == Anchor.Max && Object.Get<Image>() is { } image ? image.NativeSize : default);
        set
        {
            if (m_size == value)
                return;

            m_size = value;
            Refit();
        }
    }

    /// <summary>In the object's own space.</summary>
    public Bounds Area => AreaIn(AreaOf(Object.Parent));

    /// <summary>Its area for a parent of that area, which a layout finds once for all its cells.</summary>
    internal Bounds AreaIn(Bounds outer)
    {
        var size = Vector2.Max(outer.Size * (Anchor.Max - Anchor.Min) + Size, Vector2.Zero);
        return new(-PivotShare * size, (Vector2.One - PivotShare) * size);
    }

    Vector2 PivotShare => (Pivot ?? Anchor).Middle;

    Vector2 AnchorPoint
    {
        get
        {
            var outer = AreaOf(Object.Parent);
            return outer.Min + outer.Size * Vector2.Lerp(Anchor.Min, Anchor.Max, PivotShare);
        }
    }

    /// <summary>An object's rectangle in its own space. One without a <see cref="Rect"/> has its parent's.</summary>
    public static Bounds AreaOf(SceneObject? item) =>
        item is null ? default
        : item.Get<Canvas>() is { } canvas ? Bounds.Around(Vector2.Zero, canvas.Size)
        : item.Get<Rect>()?.Area ?? AreaOf(item.Parent);

    public Tween MoveTo(Vector2 at, float seconds) => Tween.To(this, () => At, value => At = value, at, seconds);

    public Tween MoveYTo(float y, float seconds) =>
        Tween.To(this, () => At.Y, value => At = At with { Y = value }, y, seconds);

    internal static void RefitChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Rect>() is { } rect)
                rect.Refit();
            else
                RefitChildren(parent.Children[i]);
        }
    }

    /// <summary>Follows the anchor to where it now is, as do all below.</summary>
    internal void Refit()
    {
        var point = AnchorPoint;
        Transform.LocalPosition += point - m_anchorPoint;
        (m_parent, m_anchorPoint) = (Object.Parent, point);
        RefitChildren(Object);
    }

    /// <summary>Under a new parent it stays where the move left it.</summary>
    internal override void OnRearranged()
    {
        if (Object.IsTemplate)
            return;

        if (m_parent != Object.Parent)
            m_anchorPoint = AnchorPoint;
        Refit();
    }

    protected override void OnCreate() => Refit();
}
