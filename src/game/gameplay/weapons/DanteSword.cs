namespace Quib.Game;

/// <summary>A combo sword: each step strikes its own area, and the last also throws a blade of wind.</summary>
public sealed class DanteSword : Weapon
{
    [Authored]
    Transform m_shotPoint = null!;

    [Authored]
    Wind m_wind = null!;

    /// <summary>Raised by the upgrade of damage, as the sword is.</summary>
    [Authored]
    int m_windDamage = 10;

    [Authored]
    float m_windSpeed = 10;

    [Authored]
    float m_windLifeTime = 3;

    [Authored]
    AudioClip? m_audioWind;

    public override void UpdateDamageByConfig()
    {
        base.UpdateDamageByConfig();
        m_windDamage = Scaled(m_windDamage);
    }

    public override void StartHit()
    {
        // The step's own swing sounds, not one at random.
        canHit = true;
        if (comboIndex < 0)
            return;

        var step = comboIndex;
        PlayStepClip(step);
        Run(IHitLoop(attackData, StepArea(step), player.Object));
        if (step == weaponCombos.Length - 1)
            ThrowWind(m_wind, m_shotPoint, m_windDamage, m_windSpeed, m_windLifeTime, 0, m_audioWind);
    }
}
