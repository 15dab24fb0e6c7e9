namespace Quib.Game;

/// <summary>A blade of wind: it flies straight, grows and fades, and cuts through everything in its way.</summary>
public sealed class Wind : Component
{
    DamageDealerInfo m_damageDealerInfo = null!;
    int m_direction;
    float m_speed;
    float m_lifeTime;
    float m_lifeTimer;
    float m_delayHitTime;
    float m_delayHitTimer;
    Body m_rigidbody2D = null!;
    bool m_ready;

    /// <summary>Fades out of sight after this, and flies on unseen to the end of its life.</summary>
    const float VISIBLE_TIME = 0.2f;

    public void Init(int damage, int direction, float speed, float lifeTime, float delayHit)
    {
        m_damageDealerInfo = new() { damage = damage, attacker = Transform };
        (m_direction, m_speed, m_lifeTime, m_delayHitTime) = (direction, speed, lifeTime, delayHit);
        Transform.LocalScale = new(-direction, 1);
        Transform.ScaleTo(new Vector2(-direction * 1.2f, 1.2f), lifeTime);
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            renderer.FadeTo(0, VISIBLE_TIME).Delay(VISIBLE_TIME);
        m_rigidbody2D = Object.Require<Body>();
        m_ready = true;
    }

    protected override void OnStep()
    {
        if (!m_ready)
            return;

        m_lifeTimer += Time.Delta;
        m_delayHitTimer += Time.Delta;
        if (m_lifeTimer >= m_lifeTime)
            Object.Destroy();
        else
            m_rigidbody2D.Velocity = new(m_speed * m_direction, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_ready && m_delayHitTimer >= m_delayHitTime && WeaponTarget.IsHittable(other.Object))
            other.Object.Send(Weapon.EVENT_HIT, m_damageDealerInfo);
    }
}
