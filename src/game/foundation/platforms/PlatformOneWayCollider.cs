namespace Quib.Game;

/// <summary>Makes its object's picture a platform that can be jumped through from below and stood on from above.</summary>
public sealed class PlatformOneWayCollider : Component
{
    /// <summary>Moves the edge, in the object's own space.</summary>
    [Authored]
    Vector2 m_offset;

    protected override void OnStart()
    {
        if (Object.Get<Renderer>() is not { } renderer)
            return;

        // The renderer's bounds are in the world, while the edge follows the object wherever it goes.
        var bounds = renderer.Bounds;
        Vector2[] top = [Local(new(bounds.Min.X, bounds.Max.Y)), Local(bounds.Max)];
        Object.Add<EdgeCollider>(edge => (edge.Points, edge.OneWay) = (top, true));

        Vector2 Local(Vector2 corner) => Transform.ToLocal(corner) + m_offset;
    }
}
