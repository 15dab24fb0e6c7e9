namespace Quib.Game;

/// <summary>A hint that shows while the hero stands in its area, once a delay from the start has passed.</summary>
public sealed class ObjectHint : Component
{
    /// <summary>Seconds from the start before the hint may show.</summary>
    [Authored]
    float m_time;

    [Authored]
    SceneObject m_anim = null!;

    bool m_active;

    protected override void OnStart()
    {
        m_active = false;
        m_anim.Active = false;
        Run(Arm());
    }

    IEnumerable<Wait> Arm()
    {
        yield return Wait.Seconds(m_time);
        m_active = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (m_active && !m_anim.Active && other.Object.Tag == Hero.Tag)
            m_anim.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (m_active && other.Object.Tag == Hero.Tag)
            m_anim.Active = false;
    }
}
