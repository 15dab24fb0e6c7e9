namespace Quib.Game;

/// <summary>
/// The charge weapon: let go early, it strikes like a heavy sword; let go fully charged on the ground, it also sends a
/// row of explosions along the ground ahead.
/// </summary>
public sealed class BattleAxe : Weapon
{
    [Authored]
    BattleAxeTrail m_trail = null!;

    /// <summary>What each explosion of the trail deals.</summary>
    [Authored]
    int m_traiDamage = 10;

    protected override void OnCreate() => Listen(strainFullEvent, OnStrainFull);

    public override void UpdateDamageByConfig()
    {
        base.UpdateDamageByConfig();
        m_traiDamage = Scaled(m_traiDamage);
    }

    public override void StartHit()
    {
        canHit = true;
        ActiveSkill();
    }

    /// <summary>The first full charge has shown the player how to hold: the hand that shows it goes.</summary>
    public void OnStrainFull() =>
        GameController.ActivateInputTutorial(InputTutorialType.Hold, InputTutorialTarget.Fight, false);

    void ActiveSkill()
    {
        switch (strainIndex)
        {
            case 0:
                PlayStepClip(0);
                GameController.ShakeCameraWeak();
                Run(IHitLoop(attackData, enemyAttackArea, Object.Parent!));
                break;
            case 1:
                PlayStepClip(1);
                GameController.VibrateCustom(new(0.2f, 0.2f), 0.2f);
                var trailRecord = attackData;
                trailRecord.damage = m_traiDamage;
                Run(IHitLoop(attackData, enemyAttackArea, Object.Parent!));
                if (player.isGround)
                    SpawnTrail(trailRecord);
                break;
        }
    }

    public void SpawnTrail(DamageDealerInfo record)
    {
        var direction = facing;
        var position = player.Transform.Position + new Vector2(direction, 0);
        SpawnFree(m_trail, position).Init(enemyContactFilter, record, direction);
    }
}
