namespace Quib.Game;

/// <summary>The dust under a rolling rock: it streams while the rock is down and stops while it flies.</summary>
public sealed class STMonsterBoulderTrail : Component
{
    [Authored]
    float m_offsetY = -0.5f;

    STEnemyPhysicBoulder? m_boulder;
    Particles? m_particle;
    Trail? m_trailRenderer;

    public void Init(STEnemyPhysicBoulder bullet)
    {
        m_particle = Object.Get<Particles>();
        m_trailRenderer = Object.GetInChildren<Trail>();
        m_boulder = bullet;
    }

    protected override void OnFrame()
    {
        if (m_boulder is null)
            return;
        if (!m_boulder.isGrounded)
        {
            m_particle?.Stop();
            m_trailRenderer?.Enabled = false;
            return;
        }

        if (m_particle is { IsPlaying: false })
            m_particle.Play();
        m_trailRenderer?.Enabled = true;
        Transform.Position = m_boulder.bottomPos.Position + new Vector2(0, m_offsetY);
    }
}
