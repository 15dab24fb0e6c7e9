namespace Quib.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds no point and overlaps nothing: the start of a union.</summary>
    public static readonly Bounds Empty = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => Overlaps(new(point, point));

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Including(Vector2 point) => Including(new Bounds(point, point));

    public Bounds Including(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest bounds that hold this rectangle once it is transformed.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
