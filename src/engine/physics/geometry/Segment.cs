namespace Quib.Engine;

/// <summary>A straight stretch of an outline.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    internal Vector2 Along => To - From;
    internal Bounds Bounds => new(Vector2.Min(From, To), Vector2.Max(From, To));

    internal Vector2 NearestTo(Vector2 point)
    {
        var length = Along.LengthSquared();
        return length == 0 ? From : From + Along * Math.Clamp(Vector2.Dot(point - From, Along) / length, 0, 1);
    }

    internal bool IsWithin(float reach, Vector2 point) =>
        Vector2.DistanceSquared(point, NearestTo(point)) <= reach * reach;

    internal bool IsWithin(float reach, Segment other) =>
        (Parts(other) && other.Parts(this))
        || IsWithin(reach, other.From)
        || IsWithin(reach, other.To)
        || other.IsWithin(reach, From)
        || other.IsWithin(reach, To);

    /// <summary>Positive when the point lies to the left.</summary>
    internal float SideOf(Vector2 point) => Along.X * (point.Y - From.Y) - Along.Y * (point.X - From.X);

    /// <summary>Whether the other's ends lie on opposite sides of this one's line.</summary>
    bool Parts(Segment other) => SideOf(other.From) * SideOf(other.To) < 0;
}
