namespace Quib.Game;

/// <summary>A sword whose every swing also throws a blade of wind, whose damage the upgrade of damage never raises.</summary>
public sealed class WindySword : WindWeapon
{
    /// <summary>Seconds before a blade cuts, so that what the sword struck is not struck again at once.</summary>
    [Authored]
    float m_delayWindHit = 0.1f;

    public override void StartHit()
    {
        base.StartHit();
        var record = attackData;
        Run(IHitLoop(record, enemyAttackArea, record.attacker.Object));
        ThrowWind(m_delayWindHit);
    }
}
