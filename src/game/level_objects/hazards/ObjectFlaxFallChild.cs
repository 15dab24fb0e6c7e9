namespace Quib.Game;

/// <summary>The head of a falling flax of the three-heart health: it bursts at the first thing it meets.</summary>
public sealed class ObjectFlaxFallChild : FlaxFallHead<ObjectFlaxFall>
{
    protected override bool Strikes(Collider other)
    {
        if (HazardContact.IsHero(other))
            GameController.UpdateHealth(-1);
        return true;
    }
}
