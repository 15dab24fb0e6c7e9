namespace Quib.Engine;

/// <summary>Covers its object's rectangle with a sprite, or with plain colour when it has none.</summary>
public sealed class Image : Renderer
{
    /// <summary>A pixel of a drawing is one canvas unit.</summary>
    const float UnitsPerSpriteUnit = 60;

    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Object.Get<Rect>()?.Refit();
        }
    }

    [Authored]
    public ImageFit Fit { get; set; }

    /// <summary>The share of it that shows, from 0 to 1.</summary>
    [Authored]
    public float Amount { get; set; } = 1;

    [Authored]
    public FillDirection Direction { get; set; }

    public Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) * UnitsPerSpriteUnit;

    public override Bounds Bounds => Rect.AreaOf(Object).Transformed(Transform.LocalToWorld);

    public void TakeNativeSize() => Object.Require<Rect>().Size = NativeSize;

    public Tween FillTo(float amount, float seconds) =>
        Tween.To(this, () => Amount, value => Amount = value, amount, seconds);

    public override void Draw(DrawList list)
    {
        var area = Rect.AreaOf(Object);
        if (Amount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        var picture = Fitted(area);
        if (Direction == FillDirection.Clockwise && Amount < 1)
            DrawSector(list, picture);
        else if (Sprite is { HasBorders: true } sliced)
            DrawSliced(list, sliced, Shown(picture));
        else
        {
            var shown = Shown(Fit == ImageFit.Cover ? area : picture);
            Bounds part = new((shown.Min - picture.Min) / picture.Size, (shown.Max - picture.Min) / picture.Size);
            list.DrawPart(Sprite, part, shown, Transform.LocalToWorld, Paint);
        }
    }

    Bounds Fitted(Bounds area)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
            return area;

        var ratio = area.Size / Sprite.Size;
        var scale = Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        return Bounds.Around(area.Center, Sprite.Size * scale);
    }

    Bounds Shown(Bounds area)
    {
        var lacking = area.Size * (1 - MathF.Min(Amount, 1));
        return Direction switch
        {
            FillDirection.Right => area with { Max = area.Max - lacking * Vector2.UnitX },
            FillDirection.Left => area with { Min = area.Min + lacking * Vector2.UnitX },
            FillDirection.Up => area with { Max = area.Max - lacking * Vector2.UnitY },
            _ => area with { Min = area.Min + lacking * Vector2.UnitY },
        };
    }

    /// <summary>In a low rectangle the borders shrink both ways, so that round ends stay round.</summary>
    void DrawSliced(DrawList list, Sprite sprite, Bounds area)
    {
        var scale = MathF.Min(UnitsPerSpriteUnit, area.Size.Y / (sprite.BorderMin.Y + sprite.BorderMax.Y));
        list.DrawSliced(sprite, area, Transform.LocalToWorld, Paint, scale);
    }

    /// <summary>A triangle for each eighth of a turn, since those reach from the middle of a side to a corner.</summary>
    void DrawSector(DrawList list, Bounds area)
    {
        for (var turned = 0f; turned < Amount * 360; turned += 45)
        {
            var (from, to) = (OnEdge(turned), OnEdge(MathF.Min(turned + 45, Amount * 360)));
            list.DrawMesh(Sprite, [new(area.Center, new(0.5f)), from, to], [0, 1, 2], Transform.LocalToWorld, Paint);
        }

        MeshVertex OnEdge(float degrees)
        {
            var way = Maths.Direction(90 - degrees);
            var uv = (Vector2.One + way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))) / 2;
            return new(area.Min + uv * area.Size, uv);
        }
    }
}
