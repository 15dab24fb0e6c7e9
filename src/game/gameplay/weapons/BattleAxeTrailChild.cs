namespace Quib.Game;

/// <summary>One explosion of the axe's trail.</summary>
public sealed class BattleAxeTrailChild : Component
{
    DamageDealerInfo m_damageDealerInfo = null!;
    bool m_ready;

    /// <summary>Its own record, never critical, whatever the axe rolled.</summary>
    public void Init(int damage)
    {
        m_damageDealerInfo = new() { damage = damage, attacker = Transform };
        m_ready = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_ready && WeaponTarget.IsHittable(other.Object))
            other.Object.Send(Weapon.EVENT_HIT, m_damageDealerInfo);
    }
}
