namespace Quib.Engine;

/// <summary>A band along a row of points, with a sprite stretched from its first point to its last.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>A sharp corner is cut off at this many half-widths from its point.</summary>
    const float LongestMitre = 2;

    /// <summary>Plain colour without one. Clear texels along its top and bottom give the band smooth edges.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    [Authored]
    public float Width { get; set; } = 0.1f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Count; i++)
                bounds = bounds.Including(PointAt(i));
            return bounds.Grown(Width / 2 * LongestMitre);
        }
    }

    protected abstract int Count { get; }

    public override void Draw(DrawList list)
    {
        if (Count < 2)
            return;

        var from = EdgesAt(0);
        for (var i = 1; i < Count; i++)
        {
            var to = EdgesAt(i);
            list.DrawQuad(Sprite, [from.Right, to.Right, to.Left, from.Left], Matrix3x2.Identity, Paint);
            from = to;
        }
    }

    /// <summary>In the world.</summary>
    protected abstract Vector2 PointAt(int index);

    /// <summary>The share of its width and opacity that the band has at a point.</summary>
    protected virtual float StrengthAt(int index) => 1;

    (MeshVertex Left, MeshVertex Right) EdgesAt(int index)
    {
        var point = PointAt(index);
        var before = (point - PointAt(Math.Max(index - 1, 0))).Normalized;
        var after = (PointAt(Math.Min(index + 1, Count - 1)) - point).Normalized;
        var along = (before + after).Normalized;
        var cosine = MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));

        var strength = StrengthAt(index);
        var left = new Vector2(-along.Y, along.X) * (Width / 2 * strength / MathF.Max(cosine, 1 / LongestMitre));
        var (u, color) = (index / (Count - 1f), Color.White.WithAlpha(strength));
        return (new(point + left, new(u, 1), color), new(point - left, new(u, 0), color));
    }
}
