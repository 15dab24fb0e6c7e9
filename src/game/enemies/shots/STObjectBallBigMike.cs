namespace Quib.Game;

/// <summary>
/// A huge sphere that rolls through the level, pushed on and on, crushing the monsters that its relays report and
/// passing through the hero.
/// </summary>
public sealed class STObjectBallBigMike : Component
{
    const int CrushDamage = 1000;

    [Authored]
    float m_force = 20;

    [Authored]
    bool m_moveLeft;

    /// <summary>The picture, turned as it rolls.</summary>
    [Authored]
    SceneObject m_ball = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    CircleCollider m_collider = null!;

    DamageDealerInfo m_damageDealerInfor = null!;
    int m_direction;
    bool m_canMove;

    protected override void OnCreate()
    {
        m_damageDealerInfor = new() { damage = CrushDamage, attacker = Transform };
        m_direction = m_moveLeft ? -1 : 1;
    }

    // Once the whole level is made, so that a hero made after the sphere is found too.
    protected override void OnStart()
    {
        if (Scene.Find<STPlayerStats>() is { } hero)
            foreach (var collider in hero.Object.Components.OfType<Collider>())
                Physics.IgnoreContacts(m_collider, collider);
        m_canMove = true;
    }

    protected override void OnStep()
    {
        if (m_canMove)
            m_rigidbody.AddForce(new(m_force * m_direction, 0));
    }

    protected override void OnFrame() => m_ball.Transform.LocalRotation -= m_rigidbody.VelocityX;

    /// <summary>For a relay: crushes the monster it met.</summary>
    public void OnHitMonster(Collider other)
    {
        if (other.Object.Get<STObjectMonster>() is not null)
            other.Object.Send(nameof(STObjectInteractive.OnHit), m_damageDealerInfor);
    }

    /// <summary>For a level's events: sets it rolling, or stops pushing it.</summary>
    public void Move(bool toMove) => m_canMove = toMove;
}
