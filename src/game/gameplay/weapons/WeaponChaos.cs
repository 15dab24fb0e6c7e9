namespace Quib.Game;

/// <summary>A combo weapon whose every step strikes an area of its own.</summary>
public sealed class WeaponChaos : Weapon
{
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
    }
}
