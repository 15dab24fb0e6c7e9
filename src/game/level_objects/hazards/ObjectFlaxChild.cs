namespace Quib.Game;

/// <summary>One half of a flax strip of the three-heart health.</summary>
public sealed class ObjectFlaxChild : Component
{
    const int InstantKillHearts = 10;

    ObjectFlax? m_flax;

    protected override void OnCreate() => m_flax = Object.Parent?.Get<ObjectFlax>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_flax is not null && HazardContact.IsHero(other))
            GameController.UpdateHealth(m_flax.InstantKill ? -InstantKillHearts : -1);
    }
}
