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

    public void ActiveSkill()
    {
        if (StrikeComboStep() && comboIndex == weaponCombos.Length - 1)
            ThrowWind(0);
    }
}
