namespace Quib.Game;

/// <summary>An arrow that points at what the hero must go for, with a picture of it.</summary>
public sealed class ObjectArrowTarget : Component
{
    public enum Target
    {
        BossNeo = 0,
        BossNeoHurt = 1,
        SaveBall = 2,
    }

    /// <summary>Degrees, counter-clockwise from pointing right.</summary>
    [Authored]
    float m_angle;

    [Authored]
    Target m_target;

    [Authored]
    Transform m_arrow = null!;

    [Authored]
    SpriteRenderer m_rendererTarget = null!;

    /// <summary>One for each target, in its order.</summary>
    [Authored]
    List<Sprite> m_spriteTargets = [];

    protected override void OnCreate()
    {
        UpdateAngle();
        UpdateTarget();
    }

    public void UpdateAngle() => m_arrow.LocalRotation = m_angle;

    public void UpdateTarget()
    {
        if (m_spriteTargets.ElementAtOrDefault((int)m_target) is { } sprite)
            m_rendererTarget.Sprite = sprite;
    }
}
