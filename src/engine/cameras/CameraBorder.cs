namespace Quib.Engine;

/// <summary>A polygon that a <see cref="CameraConfiner"/> keeps a view inside.</summary>
public sealed class CameraBorder : Component
{
    // Pushes from slanted edges disturb each other, and settle within a few passes.
    const int Passes = 6;
    const float Slack = 1e-3f;

    /// <summary>The corners in order, either way round, in the object's own space.</summary>
    [Authored]
    public Vector2[] Points { get; set; } = [];

    /// <summary>In the world.</summary>
    public Bounds Bounds => Points.Aggregate(Bounds.Empty, (all, point) => all.Including(Transform.ToWorld(point)));

    /// <summary>The centre of a view moved just far enough to lie inside; where it cannot, it is centred.</summary>
    internal Vector2 Fit(Vector2 center, Vector2 extents)
    {
        if (Points.Length < 3)
            return center;

        Span<Vector2> corners = stackalloc Vector2[Points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Transform.ToWorld(Points[i]);
        if (Polygons.IsClockwise(corners))
            corners.Reverse();

        center = Polygons.NearestInside(corners, center);
        for (var pass = 0; pass < Passes; pass++)
        {
            var (most, least) = (Vector2.Zero, Vector2.Zero);
            for (var edge = 0; edge < corners.Length; edge++)
            {
                var push = PushFrom(corners, edge, center, extents);
                (most, least) = (Vector2.Max(most, push), Vector2.Min(least, push));
            }

            center += new Vector2(Balance(most.X, least.X), Balance(most.Y, least.Y));
        }

        return center;
    }

    static float Balance(float most, float least) => most > 0 && least < 0 ? (most + least) / 2 : most + least;

    /// <summary>The shortest move that takes a view clear of one edge of a counter-clockwise polygon.</summary>
    static Vector2 PushFrom(ReadOnlySpan<Vector2> corners, int edge, Vector2 center, Vector2 extents)
    {
        var (start, end) = (corners[edge], corners[(edge + 1) % corners.Length]);
        var along = (end - start).Normalized;
        var inward = new Vector2(-along.Y, along.X);
        var view = Bounds.Around(center, 2 * extents).Grown(-Slack);
        if (Vector2.Dot(center - start, inward) < -Slack || !view.Overlaps(new Bounds(start, start).Including(end)))
            return Vector2.Zero;

        // Once its centre has passed an end of the edge, the view may as well slip off that end.
        var push = Clear(start, inward);
        if (Vector2.Dot(center - end, along) > Slack)
            push = Shorter(push, Clear(end, along));
        else if (Vector2.Dot(center - start, along) < -Slack)
            push = Shorter(push, Clear(start, -along));

        return push;

        Vector2 Clear(Vector2 point, Vector2 way) =>
            way * MathF.Max(Vector2.Dot(point - center, way) + Vector2.Dot(Vector2.Abs(way), extents), 0);
    }

    static Vector2 Shorter(Vector2 a, Vector2 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
