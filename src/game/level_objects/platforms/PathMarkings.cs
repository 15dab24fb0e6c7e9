namespace Quib.Game;

/// <summary>
/// Draws its platform's path beside it when the level starts: a line through the nodes and a marker on each. The
/// position of each template is where it lies from a node, so that the path runs through the middle of the slab rather
/// than along its top.
/// </summary>
public abstract class PathMarkings : Component
{
    [Authored]
    Template m_point = null!;

    [Authored]
    Template m_line = null!;

    /// <summary>The platform's nodes in the world.</summary>
    protected abstract IReadOnlyList<Vector2> Nodes { get; }

    protected override void OnStart() => UpdateLine();

    public void UpdateLine()
    {
        var nodes = Nodes;
        var path = m_line.Spawn(Object.Parent);
        path.Active = true;
        var offset = path.Transform.LocalPosition;
        path.Require<Line>().Points = [.. nodes.Select(node => node + offset)];

        foreach (var node in nodes)
        {
            var marker = m_point.Spawn(Object.Parent);
            marker.Active = true;
            marker.Transform.Position = node + marker.Transform.LocalPosition;
        }
    }
}
