using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Settings = nkast.Aether.Physics2D.Settings;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quib.Engine;

/// <summary>Turns a figure into shapes that the solver can collide.</summary>
static class NativeShapes
{
    const float Density = 1;
    const float ShortestSide = 2 * Settings.LinearSlop;
    const float SmallestArea = ShortestSide * ShortestSide;

    /// <summary>
    /// What is not one small convex polygon becomes a chain, which has no inner seams to snag on. Chains pass through
    /// each other, though, so a body that moves freely is cut into convex pieces instead.
    /// </summary>
    public static IEnumerable<Shape> Of(Figure figure, bool isFree)
    {
        if (figure.Radius > 0)
            return [new CircleShape(figure.Radius, Density) { Position = figure.Bounds.Center.ToNative() }];

        var paths = figure.Paths.Select(path => Corners(figure.Segments[path], figure.IsClosed));
        if (!figure.IsClosed)
            return paths.Where(line => line.Count >= 2).Select(line => new ChainShape(line, createLoop: false));

        var loops = paths.Where(HasArea).ToList();
        if (loops is [var only] && only.Count <= Settings.MaxPolygonVertices && only.IsConvex())
            return [new PolygonShape(only, Density)];

        return isFree
            ? loops.SelectMany(ConvexPieces).Where(HasArea).Select(piece => new PolygonShape(piece, Density))
            : loops.Select(loop => new ChainShape(loop, createLoop: true));
    }

    static bool HasArea(Vertices loop) => loop.Count >= 3 && loop.GetArea() > SmallestArea;

    static List<Vertices> ConvexPieces(Vertices loop) =>
        Triangulate.ConvexPartition(loop, TriangulationAlgorithm.Bayazit);

    /// <summary>A path's points, less those that crowd their neighbour; a loop's run counter-clockwise.</summary>
    static Vertices Corners(ReadOnlySpan<Segment> path, bool closed)
    {
        Vertices corners = [path[0].From.ToNative()];
        foreach (var segment in path)
            if (IsApart(segment.To, corners[^1].ToVector()) && (!closed || IsApart(segment.To, path[0].From)))
                corners.Add(segment.To.ToNative());

        if (closed)
            corners.ForceCounterClockWise();
        return corners;

        static bool IsApart(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > ShortestSide;
    }
}
