namespace Quib.Game;

/// <summary>Fits a pool's trigger and all that draws it to one width and depth, so that a level gives the size alone.</summary>
public sealed class PoolLook : Component
{
    /// <summary>Width and depth below the surface, which is at the object's origin.</summary>
    [Authored]
    Vector2 m_size = new(4, 2);

    [Authored]
    BoxCollider m_trigger = null!;

    /// <summary>Drawn down from just under the surface to the bottom, each from where it is placed.</summary>
    [Authored]
    SpriteRenderer[] m_depths = [];

    protected override void OnCreate()
    {
        var (width, depth) = (m_size.X, m_size.Y);
        (m_trigger.Size, m_trigger.Offset) = (m_size, new(0, -depth * 0.5f));
        foreach (var sprite in Object.GetAllInChildren<SpriteRenderer>())
            sprite.Size = sprite.Size with { X = width };
        foreach (var stream in Object.GetAllInChildren<Particles>())
            stream.Area = stream.Area with { X = width };
        foreach (var fill in m_depths)
        {
            var top = fill.Transform.LocalPosition.Y;
            fill.Size = new(width, depth + top);
            fill.Transform.LocalPosition = new(0, (top - depth) * 0.5f);
        }
    }
}
