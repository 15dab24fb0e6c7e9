namespace Quib.Game;

/// <summary>A combo sword: each step strikes its own area, and the last also throws a blade of wind.</summary>
public sealed class DanteSword : WindWeapon
{
    /// <summary>The blade is raised by the upgrade of damage, as the sword is.</summary>
    public override void UpdateDamageByConfig()
    {
        base.UpdateDamageByConfig();
        m_windDamage = Scaled(m_windDamage);
    }

    public override void StartHit()
    {
        canHit = true;
        ActiveSkill();
    }

    /// <summary>The present step's strikes, with its own swing sound rather than one at random.</summary>
    public void ActiveSkill()
    {
        if (comboIndex < 0)
            return;

        var step = comboIndex;
        PlayStepClip(step);
        Run(IHitLoop(attackData, StepArea(step), player.Object));
        if (step == weaponCombos.Length - 1)
            ThrowWind(0);
    }
}
