namespace Quib.Game;

/// <summary>
/// The base of every monster: hit points that grow with the level reached, pausing for waves and bosses, attacking,
/// and at death a report, its loot and, when the hero struck the blow, a shake.
/// </summary>
public class STObjectMonster : STObjectInteractive
{
    const float LootLift = 13;

    [Authored]
    public bool startBehaviour = true;

    [Authored]
    public Template[] deadDropItems = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LevelScaling.ForRun() is not var (list, level))
            return;

        var scaling = LevelScaling.Read(list);
        var tiers = scaling.Tiers(level);
        var bonus = maxHP * (tiers * (scaling.hpPct / 100));
        if (maxHP > 200000)
            Log.Error($"ayo wat!? -> {MainModel.gameInfo!.playMode}");
        Log.Info($"bonus HP of {Object.Name}: {bonus} (HP +{tiers * scaling.hpPct}%)");
        maxHP += bonus;
        m_currentHP = maxHP;
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        if (
            m_currentHP <= 0
            && AttackerCache?.attacker is { } attacker
            && attacker.Exists
            && attacker.Object.Tag == Hero.Tag
        )
            GameController.ShakeCamera();
    }

    public override void Dead()
    {
        base.Dead();
        GameController.MonsterDead(Object);
        DropItem();
    }

    public virtual void Attack() => bodyState = State.Attacking;

    public virtual void AttackComplete() => bodyState = State.Normal;

    /// <summary>The hero's body came within reach.</summary>
    public virtual void PlayerInRange(Collider other) { }

    public virtual void PlayerOutRange(Collider other) { }

    public virtual void StartBehaviour()
    {
        myRigidbody?.Simulated = true;
        startBehaviour = true;
    }

    public virtual void PauseBehaviour()
    {
        myRigidbody?.Simulated = false;
        startBehaviour = false;
        skeleton?.Play("idle", loop: true);
    }

    /// <summary>Throws out the loot, each piece its own way.</summary>
    public virtual void DropItem()
    {
        foreach (var item in deadDropItems)
        {
            var copy = item.Spawn(Object.Parent, Transform.Position, rotation: 0);
            copy.Active = true;
            // Thrown from within the monster's own box, which would push it out through the ground beneath.
            foreach (var own in Object.GetAllInChildren<Collider>())
            foreach (var loot in copy.GetAllInChildren<Collider>())
                Physics.IgnoreContacts(own, loot);
            copy.Get<Body>()?.AddImpulse(new(Dice.Gameplay.Range(-8, 8), LootLift));
        }
    }
}
