namespace Quib.Game;

/// <summary>
/// Lets the hero jump up through a shape and land on it: each stretch of its outline that is near level and has the
/// shape below it becomes a one-way edge. The shape is the outline of its object's <see cref="PolygonCollider"/>, which
/// may be switched off so that only the edges are solid.
/// </summary>
public sealed class ShapeOneWayCollider : Component, ICheckable
{
    /// <summary>Degrees from level within which an edge can be stood on.</summary>
    const float SteepestSlope = 20;

    const float Shortest = 1e-5f;

    public void Check(CheckReport report) =>
        report.Require(Object.Get<PolygonCollider>() is not null, "A one-way shape needs a polygon collider.");

    /// <summary>
    /// The runs of edges that can be stood on, each as the indices of its points in order. The outline is taken as
    /// closed, and may run either way round.
    /// </summary>
    public static List<List<int>> GetPaths(IReadOnlyList<Vector2> points)
    {
        var count = points.Count;

        // Going round clockwise the inside is on the right, so a top runs to the right; anticlockwise, to the left.
        var rightward = Enumerable.Range(0, count).Sum(i => Cross(points[i], points[(i + 1) % count])) < 0;
        List<List<int>> runs = [];
        List<int> run = [];
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            if (IsTop(points[i], points[next], rightward))
            {
                foreach (var point in (int[])[i, next])
                    if (!run.Contains(point))
                        run.Add(point);
                continue;
            }

            if (run.Count >= 2)
                runs.Add(run);
            run = [];
        }

        if (run.Count >= 2)
            runs.Add(run);
        return runs;
    }

    protected override void OnStart()
    {
        var shape = Object.Require<PolygonCollider>();
        foreach (var run in GetPaths(shape.Points))
        {
            Vector2[] points = [.. run.Select(point => shape.Points[point])];
            Object.Add<EdgeCollider>(edge => (edge.Points, edge.Offset, edge.OneWay) = (points, shape.Offset, true));
        }
    }

    static bool IsTop(Vector2 from, Vector2 to, bool rightward)
    {
        var along = to - from;
        if (along.Length() <= Shortest || (rightward ? along.X : -along.X) <= 0)
            return false;

        var slope = MathF.Atan2(MathF.Abs(along.Y), MathF.Abs(along.X)) * (180 / MathF.PI);
        return slope < SteepestSlope;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
