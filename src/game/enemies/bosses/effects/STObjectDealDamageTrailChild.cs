namespace Quib.Game;

/// <summary>One burst of a trail: while armed, it hurts the hero who enters it.</summary>
public sealed class STObjectDealDamageTrailChild : Component
{
    DamageDealerInfo? m_damageDealerInfo;

    public bool ready { get; private set; }

    public void Init(int damage)
    {
        m_damageDealerInfo = new() { damage = damage, attacker = Transform };
        ready = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ready && other.Object.Tag == Hero.Tag && m_damageDealerInfo is not null)
            STGameController.HitPlayer(m_damageDealerInfo);
    }
}
