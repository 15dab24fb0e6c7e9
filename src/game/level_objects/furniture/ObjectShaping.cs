/*
 * Places the object's children by angle on a circle or by distance along a path. The circle is set
 * in local coordinates, while the path becomes world-space segments that are walked until a
 * child's distance is used up. Later changes to shape or children need another update call.
 */
namespace Quib.Game;

/// <summary>Lays its children out as it is made: round a circle, or spread evenly along a path of nodes.</summary>
public sealed class ObjectShaping : Component
{
    public enum ShapingType
    {
        Circle = 0,
        Polygon = 1,
    }

    [Authored]
    public ShapingType shapeType;

    [Authored]
    public float radius = 3;

    /// <summary>In the object's own coordinates.</summary>
    [Authored]
    public List<Vector2> localNodes = [Vector2.Zero];

    public float pathLength;

    protected override void OnCreate()
    {
        if (shapeType == ShapingType.Circle)
            UpdateCirlePosition();
        else
            UpdatePolygonPosition();
    }

    public void UpdateCirlePosition()
    {
        var children = Object.Children;
        // Four children land at 0, 90, 180 and 270 degrees.
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.LocalPosition = Maths.Direction(360f / children.Count * i) * radius;
    }

    public void UpdatePathLength() => pathLength = Segments().Sum(segment => segment.Length);

    /// <summary>Each child at the middle of its share of the path.</summary>
    public void UpdatePolygonPosition()
    {
        if (localNodes.Count == 0)
            return;
        var start = Transform.ToWorld(localNodes[0]);
        var segments = Segments().ToList();
        pathLength = segments.Sum(segment => segment.Length);
        var children = Object.Children;
        // A path 12 long with 3 children gives distances 2, 6 and 10.
        for (var k = 0; k < children.Count; k++)
            children[k].Transform.Position = At(segments, (k + 0.5f) * pathLength / children.Count) ?? start;
    }

    IEnumerable<(Vector2 From, Vector2 To, float Length)> Segments()
    {
        var nodes = PlatformPath.InWorld(Transform, localNodes);
        for (var i = 0; i + 1 < nodes.Length; i++)
            yield return (nodes[i], nodes[i + 1], Vector2.Distance(nodes[i], nodes[i + 1]));
    }

    static Vector2? At(List<(Vector2 From, Vector2 To, float Length)> segments, float distance)
    {
        foreach (var (from, to, length) in segments)
        {
            // A segment of no length, met at distance 0, would divide 0 by 0, so its start is
            // taken.
            if (distance <= length)
                return Vector2.Lerp(from, to, length == 0 ? 0 : distance / length);
            distance -= length;
        }
        // Rounding may leave a distance just past the end, which gets the last node; without
        // segments, null sends the caller to the first node.
        return segments.Count > 0 ? segments[^1].To : null;
    }
}
