namespace Quib.Game;

/// <summary>A chest that the hero breaks open: it bursts away from the blow and throws out its loot, each kind by its own chance.</summary>
public sealed class STCrackingBox : STObjectInteractive
{
    /// <summary>Where loot appears, above the chest's foot.</summary>
    static readonly Vector2 s_lootOffset = new(0, 1);

    [Authored]
    List<CrackingChestReward> m_rewards = [];

    /// <summary>The sideways bound and the upward push of each copy thrown out.</summary>
    [Authored]
    Vector2 m_force;

    /// <summary>Seconds between the break and the loot.</summary>
    [Authored]
    float m_brokenDelay = 0.02f;

    /// <summary>A hidden child that the burst is copied from, and where it shows.</summary>
    [Authored]
    SceneObject m_effectBroken = null!;

    [Authored]
    Template? m_coinObj;

    [Authored]
    Template? m_heartObj;

    [Authored]
    Template? m_healPotionMini;

    [Authored]
    Template? m_healPotionLarge;

    [Authored]
    AudioClip[] m_audiosBreak = [];

    BoxCollider? m_collider;
    SceneObject? m_parent;
    DamageDealerInfo? m_damageDealer;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_parent = Object.Parent;
        m_collider = Object.Get<BoxCollider>();
    }

    protected override void OnStart() => skeleton?.Play("idle", loop: true);

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        m_damageDealer = attackerInfor;
        base.OnHit(attackerInfor);
    }

    public override void Dead()
    {
        base.Dead();
        Run(Break());
        Burst();
    }

    // The burst stays behind as the chest's remains.
    public override void OnDeadFinish() => Object.Destroy();

    public override void Check(CheckReport report)
    {
        base.Check(report);
        report.Require(m_audiosBreak is [_, ..], "a chest needs at least one breaking sound");
        foreach (var reward in m_rewards)
            report.Require(
                LootOf(reward.rewardType) is not null,
                $"a chest that throws {reward.rewardType} needs its template"
            );
    }

    IEnumerable<Wait> Break()
    {
        yield return Wait.Seconds(m_brokenDelay);
        SoundManager.PlaySound(Dice.Cosmetic.Pick(m_audiosBreak), loop: false, music: false, unpause: false);
        m_collider?.Enabled = false;
        foreach (var reward in m_rewards)
            for (var i = reward.Draw(); i > 0; i--)
                Throw(LootOf(reward.rewardType)!);
    }

    void Throw(Template loot)
    {
        var copy = loot.Spawn(m_parent, Transform.Position + s_lootOffset, rotation: 0);
        copy.Active = true;
        copy.Get<Body>()?.AddImpulse(new(Dice.Gameplay.Range(-m_force.X, m_force.X), m_force.Y));
    }

    Template? LootOf(CrackingChestRewardType type) =>
        type switch
        {
            CrackingChestRewardType.Coin => m_coinObj,
            CrackingChestRewardType.Heart => m_heartObj,
            CrackingChestRewardType.HealPotionMini => m_healPotionMini,
            _ => m_healPotionLarge,
        };

    void Burst()
    {
        var burst = m_effectBroken.Spawn(Object.Parent);
        burst.Transform.Position = m_effectBroken.Transform.Position;
        burst.Transform.LocalScale = Vector2.One;
        if (m_damageDealer?.attacker is { } attacker && attacker.Position.X > Transform.Position.X)
            burst.Transform.LocalRotation = 90;
        burst.Active = true;
    }
}
