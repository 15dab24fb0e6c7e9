namespace Quib.Game;

/// <summary>A combo weapon whose every step strikes an area of its own.</summary>
public sealed class WeaponChaos : Weapon
{
    public override void StartHit()
    {
        // The step's own swing sounds, not one at random.
        canHit = true;
        if (comboIndex < 0)
            return;

        var step = comboIndex;
        PlayStepClip(step);
        Run(IHitLoop(attackData, StepArea(step), player.Object));
    }
}
