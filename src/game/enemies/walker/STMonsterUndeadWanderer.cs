namespace Quib.Game;

/// <summary>Walks to and fro at one pace, turning at walls and at the ends of its ground, and hurts the hero it bumps into.</summary>
public sealed class STMonsterUndeadWanderer : STMonsterWalking
{
    public override void Dead()
    {
        base.Dead();
        m_bodyDamageDealer.Object.Active = false;
    }

    /// <summary>A spring throws it.</summary>
    public void OnBounce(Vector2 velocity) => myRigidbody?.Velocity = velocity;
}
