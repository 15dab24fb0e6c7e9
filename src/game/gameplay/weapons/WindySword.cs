namespace Quib.Game;

/// <summary>A sword whose every swing also throws a blade of wind, whose damage the upgrade of damage never raises.</summary>
public sealed class WindySword : WindWeapon
{
    /// <summary>Seconds before a blade cuts, so that what the sword struck is not struck again at once.</summary>
    [Authored]
    float m_delayWindHit = 0.1f;

    public override void StartHit()
    {
        // The blade's whistle is the swing's sound.
        canHit = true;
        ActiveSkill();
    }

    public void ActiveSkill()
    {
        var record = attackData;
        Run(IHitLoop(record, enemyAttackArea, record.attacker.Object));
        ThrowWind(m_delayWindHit);
    }
}
