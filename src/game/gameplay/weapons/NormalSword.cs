namespace Quib.Game;

/// <summary>The sword the hero starts with: each swing strikes its one area.</summary>
public sealed class NormalSword : Weapon
{
    public override void StartHit()
    {
        base.StartHit();
        ActiveSkill();
    }

    /// <summary>The swing's strikes alone: it neither opens the window nor sounds.</summary>
    public void ActiveSkill()
    {
        var record = attackData;
        Run(IHitLoop(record, enemyAttackArea, record.attacker.Object));
    }
}
