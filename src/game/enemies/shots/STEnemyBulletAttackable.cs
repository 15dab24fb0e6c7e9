namespace Quib.Game;

/// <summary>
/// A shot the hero can strike: the first blow sends it back faster, and then it hurts monsters too; later blows slow
/// it for a while. It carries its own hit, and bursts once.
/// </summary>
public sealed class STEnemyBulletAttackable : STObjectInteractive
{
    const float ReturnSpeedRatio = 1.5f;
    const float BurstSeconds = 0.2f;

    [Authored]
    Template? m_fxExplosion;

    [Authored]
    bool m_autoDestroy;

    [Authored]
    float m_timeDestroy = 10;

    [Authored]
    bool m_fromMonster;

    [Authored]
    bool m_noNeedInit;

    [Authored]
    bool m_canRotate;

    [Authored]
    float m_rotateSpeed;

    [Authored]
    Transform? m_bulletUI;

    [Authored]
    AudioClip? m_audioExplode;

    [Authored]
    float m_slowSpeedRatio = 0.5f;

    [Authored]
    float m_slowTime = 1;

    [Authored]
    bool m_canInvertMovement;

    /// <summary>Raised where a sent-back shot strikes the floor or a wall.</summary>
    [Authored]
    Template? m_wave;

    [Authored]
    int m_waveSpreadOutRange = 10;

    /// <summary>What it deals when it was placed in the level rather than fired.</summary>
    [Authored]
    int m_damage = 10;

    Vector2 m_direction;
    float m_speed;
    float m_baseSpeed;
    Body? m_rigidbody;
    CircleCollider m_collider = null!;
    bool m_inverted;
    bool m_burst;
    DamageDealerInfo m_damageDealerInfor = null!;
    Routine? m_slowdownRoutine;
    bool m_start;

    public float speed => m_speed;

    public bool inverted => m_inverted;

    // No hit points: the base's set-up is left out, so that blows never count down to a death.
    protected override void OnCreate()
    {
        m_rigidbody = Object.Get<Body>();
        m_collider = Object.Require<CircleCollider>();
        m_damageDealerInfor = new() { damage = m_damage, attacker = Transform };
    }

    /// <summary>Fires it along a direction with the hit it deals, one made for this shot.</summary>
    public void Init(Vector2 direction, float speed, DamageDealerInfo damageDealerInfo)
    {
        m_direction = Shots.Unit(direction);
        m_speed = m_baseSpeed = speed;
        m_damageDealerInfor = damageDealerInfo;
        m_start = true;
        if (m_autoDestroy)
            Object.DestroyAfter(m_timeDestroy);
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        if (m_burst)
            return;
        if (!m_inverted && m_canInvertMovement)
        {
            m_start = false;
            m_inverted = true;
            Init(-m_direction, m_speed * ReturnSpeedRatio, m_damageDealerInfor);
            // The blow that sent it back must not also burst it.
            m_collider.Enabled = false;
            After(Wait.Frame, () => m_collider.Enabled = true);
            return;
        }

        m_slowdownRoutine?.Stop();
        m_slowdownRoutine = Run(SlowDown());
    }

    protected override void OnFrame()
    {
        if (!m_start)
            return;
        if (m_canRotate && m_rotateSpeed > 0 && m_bulletUI is not null)
            m_bulletUI.LocalRotation += m_rotateSpeed;
        else if (m_canRotate && m_rigidbody is not null)
            Transform.Rotation = Shots.Angle(m_rigidbody.Velocity);
        // Stepped by the frame, so that a change of speed tells at once.
        if (m_speed != 0)
            Transform.Position += m_direction * m_speed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other) => Meet(other, FindFace(other));

    protected override void OnCollisionEnter(Collision collision) =>
        Meet(collision.Other, (collision.Point, collision.Normal));

    public override void Check(CheckReport report)
    {
        report.Require(!canBeKilled, "a strikeable shot has no hit points: canBeKilled must be false");
        report.Require(Object.Get<CircleCollider>() is not null, "a strikeable shot needs its circle collider");
    }

    void Meet(Collider other, (Vector2 Point, Vector2 Normal)? face)
    {
        var monster = other.Object.Tag == "monster";
        if (!Shots.Stops(other) || m_burst || (!m_start && !m_noNeedInit) || (m_fromMonster && monster && !m_inverted))
            return;

        m_start = false;
        m_burst = true;
        if (other.Object.Get<STPlayerController>() is not null)
            STGameController.HitPlayer(m_damageDealerInfor);
        else
            other.Object.Send(nameof(OnHit), m_damageDealerInfor);

        Shots.Burst(this, m_fxExplosion, m_audioExplode, distance: null, m_bulletUI);
        // It lingers a moment, but no longer in anyone's way.
        m_collider.Enabled = false;
        Object.DestroyAfter(BurstSeconds);
        if (face is { } at && other.Object.Tag is "ground" or "wall" && m_wave is not null)
        {
            var wave = Shots.Fire(m_wave, Object.Parent, at.Point, Shots.Angle(at.Normal) - 90);
            wave.Require<STObjectBulletWave>().Init(m_waveSpreadOutRange);
        }
    }

    /// <summary>Where a shot that passes into the ground met its face: ahead along its flight.</summary>
    (Vector2 Point, Vector2 Normal)? FindFace(Collider other)
    {
        var reach = m_collider.Radius + m_speed * Time.Step * 2;
        return
            Physics.Raycast(Transform.Position - m_direction * reach, m_direction, 2 * reach, other.Object.Layer)
                is { } hit
            ? (hit.Point, hit.Normal)
            : null;
    }

    IEnumerable<Wait> SlowDown()
    {
        m_speed = m_baseSpeed * m_slowSpeedRatio;
        yield return Wait.Seconds(m_slowTime);
        m_speed = m_baseSpeed;
    }
}
