namespace Quib.Game;

/// <summary>Takes away a falling shot once it drops out of sight; one that rises or flies on is kept.</summary>
public sealed class STObjectAutoDestroyBullet : Component
{
    [Authored]
    Body? m_parentRigidbody;

    Renderer? m_renderer;
    bool m_seen;

    protected override void OnCreate()
    {
        m_parentRigidbody ??= Object.Parent?.GetInParents<Body>();
        m_renderer = Object.Get<Renderer>();
    }

    protected override void OnLateFrame()
    {
        // Only the moment of leaving the view counts, as it does for the eye.
        var seen = m_renderer?.IsVisible ?? false;
        var left = m_seen && !seen;
        m_seen = seen;
        if (left && m_parentRigidbody is { VelocityY: < -0.1f } body && body.Object.Exists)
            body.Object.Destroy();
    }
}
