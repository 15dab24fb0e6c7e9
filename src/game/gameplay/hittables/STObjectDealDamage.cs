namespace Quib.Game;

/// <summary>Hurts the hero once each time he begins to touch it, harder the further the player has come.</summary>
public sealed class STObjectDealDamage : Component
{
    [Authored]
    int m_damage = 10;

    /// <summary>How hard its touch throws the hero back, as a share of his own knockback.</summary>
    [Authored]
    float m_push = 1;

    DamageDealerInfo? m_infor;

    public int damage => m_damage;

    protected override void OnCreate() =>
        m_infor ??= new()
        {
            damage = m_damage,
            attacker = Transform,
            push = m_push,
        };

    /// <summary>Sets the damage, scaled for this run from the value given.</summary>
    public void UpdateDamage(int damage)
    {
        m_damage = LevelScaling.ForRun() is var (list, level) ? PowerScaling(list, level, damage) : damage;
        m_infor ??= new() { attacker = Transform, push = m_push };
        m_infor.damage = m_damage;
    }

    public static int PowerScaling(IReadOnlyList<string> powerScaleInfo, int curLevel, int damage)
    {
        var scaling = LevelScaling.Read(powerScaleInfo);
        return damage + (int)(scaling.Tiers(curLevel) * (scaling.damagePct / 100) * damage);
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    void Touch(Collider other)
    {
        if (other.Object.Tag == Hero.Tag && m_infor is not null)
            STGameController.HitPlayer(m_infor);
    }
}
