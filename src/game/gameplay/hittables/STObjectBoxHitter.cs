/*
 * A trigger or a solid contact with an object that holds an STCrackingBox sends it an OnHit worth
 * its whole maxHP; other objects are left alone.
 */
namespace Quib.Game;

/// <summary>Breaks any chest it touches in one blow.</summary>
public sealed class STObjectBoxHitter : Component
{
    protected override void OnTriggerEnter(Collider other) => Strike(other.Object);

    protected override void OnCollisionEnter(Collision collision) => Strike(collision.Object);

    void Strike(SceneObject other)
    {
        if (other.Get<STCrackingBox>() is { } chest)
            other.Send(
                nameof(STObjectInteractive.OnHit),
                new DamageDealerInfo { damage = (int)chest.maxHP, attacker = Transform }
            );
    }
}
