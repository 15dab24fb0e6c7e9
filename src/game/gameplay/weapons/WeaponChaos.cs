namespace Quib.Game;

/// <summary>A combo weapon whose every step strikes an area of its own.</summary>
public sealed class WeaponChaos : Weapon
{
    public override void StartHit()
    {
        canHit = true;
        ActiveSkill();
    }

    public void ActiveSkill() => StrikeComboStep();
}
