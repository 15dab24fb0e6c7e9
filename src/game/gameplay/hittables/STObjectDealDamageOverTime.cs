namespace Quib.Game;

/// <summary>Hurts the hero again and again, at a steady pace, for as long as he touches it.</summary>
public sealed class STObjectDealDamageOverTime : Component
{
    [Authored]
    int m_damage = 10;

    /// <summary>Seconds between two hits.</summary>
    [Authored]
    float m_duration = 0.5f;

    DamageDealerInfo? m_infor;
    float m_timer;
    bool m_hasDamage;

    protected override void OnCreate()
    {
        m_infor ??= new() { damage = m_damage, attacker = Transform };
        m_hasDamage = true;
    }

    public void UpdateDamage(int damage, float duration)
    {
        (m_damage, m_duration) = (damage, duration);
        m_infor ??= new() { attacker = Transform };
        m_infor.damage = damage;
    }

    protected override void OnFrame()
    {
        if (!m_hasDamage && Time.Now - m_timer >= 0)
            m_hasDamage = true;
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    protected override void OnCollisionStay(Collision collision) => Touch(collision.Other);

    void Touch(Collider other)
    {
        if (other.Object.Tag != Hero.Tag || m_infor is null || !m_hasDamage)
            return;

        // Whether the hero was immune is his affair; the pace holds either way.
        m_hasDamage = false;
        m_timer = Time.Now + m_duration;
        STGameController.HitPlayer(m_infor);
    }
}
