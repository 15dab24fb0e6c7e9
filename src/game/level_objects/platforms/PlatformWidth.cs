namespace Quib.Game;

/// <summary>
/// Sizes a platform to one width as it is made: its box, less an inset on each side, and the sliced or tiled pictures
/// on and below it, so that a level names a width and the picture and the ground agree.
/// </summary>
public sealed class PlatformWidth : Component
{
    [Authored]
    float m_width = 3;

    /// <summary>How far the solid edge stands in from the picture's, on each side.</summary>
    [Authored]
    float m_inset;

    protected override void OnCreate()
    {
        if (Object.Get<BoxCollider>() is { } box)
            box.Size = box.Size with { X = m_width - 2 * m_inset };
        foreach (var look in Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            if (look.Mode != SpriteMode.Stretched)
                look.Size = look.Size with { X = m_width };
    }
}
