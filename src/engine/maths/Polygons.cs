namespace Quib.Engine;

/// <summary>Questions about a simple polygon, given as its corners in order.</summary>
static class Polygons
{
    public static bool IsClockwise(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);

        return area < 0;
    }

    /// <summary>The point itself when it is inside, else the nearest point of an edge.</summary>
    public static Vector2 NearestInside(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        var nearest = corners[0];
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            var edge = end - start;
            if (start.Y > point.Y != end.Y > point.Y && point.X < start.X + edge.X * (point.Y - start.Y) / edge.Y)
                inside = !inside;

            var onEdge = start + edge * Math.Clamp(Vector2.Dot(point - start, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, nearest))
                nearest = onEdge;
        }

        return inside ? point : nearest;
    }
}
