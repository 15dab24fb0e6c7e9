namespace Quib.Game;

/// <summary>
/// Draws a platform's path beside it: a line through its nodes and a marker on each. The position of each template is
/// where it lies from a node, so that the path runs through the middle of the slab rather than along its top.
/// </summary>
static class PathMarkings
{
    public static void Draw(Template line, Template point, SceneObject? parent, IReadOnlyList<Vector2> nodes)
    {
        var path = line.Spawn(parent);
        path.Active = true;
        var offset = path.Transform.LocalPosition;
        path.Require<Line>().Points = [.. nodes.Select(node => node + offset)];

        foreach (var node in nodes)
        {
            var marker = point.Spawn(parent);
            marker.Active = true;
            marker.Transform.Position = node + marker.Transform.LocalPosition;
        }
    }
}
