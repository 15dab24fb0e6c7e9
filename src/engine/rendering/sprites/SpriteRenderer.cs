namespace Quib.Engine;

/// <summary>Draws one sprite, held by its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    Vector2 m_size;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public SpriteMode Mode { get; set; }

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    /// <summary>How far a tiled sprite has slid left and down, in tiles.</summary>
    [Authored]
    public Vector2 Scroll { get; set; }

    /// <summary>Slides a tiled sprite further, in tiles per second.</summary>
    [Authored]
    public Vector2 ScrollSpeed { get; set; }

    /// <summary>The area covered, before the object's scale: the sprite's own size until another is given.</summary>
    public Vector2 Size
    {
        get => m_size == Vector2.Zero && Sprite is not null ? Sprite.Size : m_size;
        set => m_size = value;
    }

    public override Bounds Bounds => Sprite is null ? Bounds.Empty : AreaOf(Sprite).Transformed(Matrix);

    Matrix3x2 Matrix =>
        FlipX || FlipY
            ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.LocalToWorld
            : Transform.LocalToWorld;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        if (Mode == SpriteMode.Sliced)
            list.DrawSliced(sprite, AreaOf(sprite), Matrix, Paint);
        else if (Mode is SpriteMode.Tiled or SpriteMode.Endless)
            list.DrawTiled(sprite, AreaIn(list.View, sprite), Matrix, Paint, Scroll + ScrollSpeed * Time.Now);
        else
            list.DrawStretched(sprite, AreaOf(sprite), Matrix, Paint);
    }

    internal override bool ShowsIn(Bounds view) =>
        Sprite is not null && view.Overlaps(AreaIn(view, Sprite).Transformed(Matrix));

    Bounds AreaIn(Bounds view, Sprite sprite)
    {
        var area = AreaOf(sprite);
        if (Mode != SpriteMode.Endless || !Matrix3x2.Invert(Matrix, out var toLocal))
            return area;

        // A repeat more each way, so that a scrolled copy is cut only off screen, where the list drops it whole. Cut
        // on screen, it would leave slivers, which software renderers fill slowly.
        var seen = view.Transformed(toLocal);
        var left = seen.Min.X - Maths.Repeat(seen.Min.X - area.Min.X, sprite.Size.X) - sprite.Size.X;
        var right = left + (MathF.Ceiling((seen.Max.X - left) / sprite.Size.X) + 1) * sprite.Size.X;
        return new(new(left, area.Min.Y), new(right, area.Max.Y));
    }

    Bounds AreaOf(Sprite sprite)
    {
        var min = -sprite.Pivot / sprite.Size * Size;
        return new(Vector2.Min(min, min + Size), Vector2.Max(min, min + Size));
    }
}
