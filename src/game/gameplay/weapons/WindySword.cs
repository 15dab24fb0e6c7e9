namespace Quib.Game;

/// <summary>A sword whose every swing also throws a blade of wind.</summary>
public sealed class WindySword : Weapon
{
    [Authored]
    Transform m_shotPoint = null!;

    [Authored]
    Wind m_wind = null!;

    [Authored]
    float m_windSpeed = 10;

    [Authored]
    float m_windLifeTime = 3;

    /// <summary>Not raised by the upgrade of damage.</summary>
    [Authored]
    int m_windDamage = 10;

    /// <summary>Seconds before a blade cuts, so that what the sword struck is not struck again at once.</summary>
    [Authored]
    float m_delayWindHit = 0.1f;

    [Authored]
    AudioClip? m_audioWind;

    public override void StartHit()
    {
        base.StartHit();
        var record = attackData;
        Run(IHitLoop(record, enemyAttackArea, record.attacker.Object));
        ThrowWind(m_wind, m_shotPoint, m_windDamage, m_windSpeed, m_windLifeTime, m_delayWindHit, m_audioWind);
    }
}
