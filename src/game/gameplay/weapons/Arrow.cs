namespace Quib.Game;

/// <summary>An arrow: it flies straight for a while, then falls, and ends at the first thing it meets that is not the hero.</summary>
public sealed class Arrow : Component
{
    [Authored]
    float m_straightFlyTime = 3;

    /// <summary>The gravity scale once the straight flight is over; the template's own, below 1, gives that flight.</summary>
    [Authored]
    float m_fallGravity = 3;

    [Authored]
    Template? m_fxMonsterBeingHit;

    /// <summary>Where the impact shows and sounds.</summary>
    [Authored]
    Transform m_effPoint = null!;

    [Authored]
    AudioClip? m_hitAudio;

    DamageDealerInfo m_damageDealerInfo = null!;
    bool m_ready;
    Body m_rigidbody2D = null!;
    float m_straightTimer;

    public float StraightFlyTime => m_straightFlyTime;

    public Vector2 startPos { get; private set; }

    public void Init(int damage, float direction_x, float direction_y, float speed)
    {
        startPos = Transform.Position;
        m_damageDealerInfo = new() { damage = damage, attacker = Transform };
        m_rigidbody2D = Object.Require<Body>();
        m_rigidbody2D.AddImpulse(new Vector2(direction_x, direction_y) * speed);
        m_ready = true;
    }

    protected override void OnStep()
    {
        if (!m_ready)
            return;

        var velocity = m_rigidbody2D.Velocity;
        if (velocity != Vector2.Zero)
            Transform.Rotation = velocity.Angle;
        m_straightTimer += Time.Delta;
        if (m_straightTimer >= m_straightFlyTime && m_rigidbody2D.GravityScale < 1)
            m_rigidbody2D.GravityScale = m_fallGravity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_ready || other.Object.Tag == Hero.Tag)
            return;

        if (WeaponTarget.IsHittable(other.Object))
            other.Object.Send(Weapon.EVENT_HIT, m_damageDealerInfo);
        m_fxMonsterBeingHit?.Spawn(Object.Parent, m_effPoint.Position, rotation: 0);
        if (m_hitAudio is not null)
            SoundManager.PlaySound3D(m_hitAudio, 10, loop: false, m_effPoint.Position);
        m_ready = false;
        Object.Destroy();
    }
}
