namespace Quib.Game;

/// <summary>
/// Stands out of the ground and spits at the hero who comes near, then sinks, and after a while comes up again
/// somewhere else along its strip of ground, facing him, to spit again. Under the ground nothing reaches it.
/// </summary>
public sealed class STMonsterForestWorm : STObjectMonster
{
    public const string ANIM_IDLE = "idle";
    public const string ANIM_RISE = "up";
    public const string ANIM_BURROW = "down";
    public const string ANIM_ATTACK = "attack";
    public const string EVENT_ATTACK = "attack";

    /// <summary>It aims this far above the hero's feet, at his chest.</summary>
    static readonly Vector2 AimAbove = new(0, 1);

    const float RiseZoneHeight = 0.8f;

    [Authored]
    int m_bodyDamage = 10;

    /// <summary>Seconds under the ground before it comes up.</summary>
    [Authored]
    float m_riseDelay;

    /// <summary>Seconds above the ground after a spit before it sinks.</summary>
    [Authored]
    float m_burrowDelay;

    [Authored]
    float m_bulletSpeed;

    [Authored]
    int m_bulletDamage = 20;

    [Authored]
    float m_rangeRadius;

    /// <summary>Half the length of the strip it comes up along.</summary>
    [Authored]
    float m_riseZoneSize;

    /// <summary>How far beside the worm's own place the strip lies.</summary>
    [Authored]
    float m_riseZoneOffset;

    /// <summary>Where its shots start.</summary>
    [Authored]
    Transform m_shootPos = null!;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    [Authored]
    CircleCollider m_rangeCollider = null!;

    /// <summary>The strip it comes up along; it stays where it was placed.</summary>
    [Authored]
    BoxCollider m_riseZoneCollider = null!;

    /// <summary>All that stands above the ground, shown only while it does.</summary>
    [Authored]
    SceneObject m_body = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    AudioClip? m_audioAttack;

    [Authored]
    AudioClip? m_audioDead;

    [Authored]
    AudioClip? m_audioRise;

    [Authored]
    AudioClip? m_audioBurrow;

    MonsterProbes m_probes = null!;
    Burrow m_burrow = null!;
    bool m_playerInRange;
    bool m_idle;

    public int direction => m_probes.direction;

    public bool underground => m_burrow.underground;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_probes = new(this, default, default);
        m_burrow = new(this, m_body, ANIM_RISE, ANIM_BURROW);
        m_rangeCollider.Radius = m_rangeRadius;
        (m_riseZoneCollider.Offset, m_riseZoneCollider.Size) = (
            new(m_riseZoneOffset, 0),
            new(2 * m_riseZoneSize, RiseZoneHeight)
        );
        m_riseZoneCollider.Object.SetParent(Object.Parent);
        m_probes.KeepBarUnmirrored();
        // However the worm is set on a slope or a wall, its bar stands upright.
        healthProgress?.Object.Parent?.Transform.Rotation = 0;
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_burrow.Surface(true);
        if (skeleton is null)
            return;
        Listen(skeleton.Event, OnAnimEvent);
        Listen(skeleton.Completed, OnAnimComplete);
    }

    protected override void OnStart()
    {
        if (myRigidbody is { Simulated: true })
            Idle();
    }

    protected override void OnEnable() => m_riseZoneCollider.Object.Active = true;

    protected override void OnDisable()
    {
        if (m_riseZoneCollider.Object.Exists)
            m_riseZoneCollider.Object.Active = false;
    }

    // Blows neither stop a spit nor leave it standing still: its cycle goes on.
    public override void OnResumeAfterHit() { }

    public override void PlayerInRange(Collider other)
    {
        if (isDead || m_playerInRange || bodyState == State.Attacking)
            return;
        m_playerInRange = true;
        FaceHero();
        if (m_idle)
            Attack();
    }

    public override void PlayerOutRange(Collider other)
    {
        if (!isDead && m_playerInRange)
            m_playerInRange = false;
    }

    /// <summary>Rears back and spits; the clip's rearing is the warning.</summary>
    public override void Attack()
    {
        if (isDead)
            return;
        base.Attack();
        m_idle = false;
        skeleton?.Play(ANIM_ATTACK, loop: true);
    }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        Idle();
        m_riseZoneCollider.Object.Active = true;
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        m_riseZoneCollider.Object.Active = false;
    }

    public override void Dead()
    {
        base.Dead();
        myRigidbody?.Kind = BodyKind.Dynamic;
        m_body.Active = false;
        SoundManager.PlayEffect(m_audioDead);
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        m_rangeCollider.Object.Destroy();
        m_riseZoneCollider.Object.Destroy();
        Object.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data.RequireClip(report, ANIM_ATTACK, EVENT_ATTACK);
        Burrow.Check(report, this, ANIM_RISE, ANIM_BURROW);
    }

    // Even from a late start, which would otherwise cut its death short.
    void Idle()
    {
        if (isDead)
            return;
        bodyState = State.Normal;
        m_idle = true;
        skeleton?.Play(ANIM_IDLE, loop: true);
    }

    void Sink()
    {
        if (isDead)
            return;
        bodyState = State.Normal;
        m_idle = false;
        SoundManager.PlayEffect(m_audioBurrow);
        skeleton?.Play(ANIM_BURROW);
    }

    void Rise()
    {
        if (isDead)
            return;
        SoundManager.PlayEffect(m_audioRise);
        Transform.Position = RandomPointOnGround();
        FaceHero();
        skeleton?.Play(ANIM_RISE);
    }

    /// <summary>Anywhere along the middle of its strip, its ends included.</summary>
    Vector2 RandomPointOnGround()
    {
        var zone = m_riseZoneCollider.Transform;
        var along = new Vector2(MathF.Cos(zone.Rotation * MathF.PI / 180), MathF.Sin(zone.Rotation * MathF.PI / 180));
        return m_riseZoneCollider.Bounds.Center + along * (Dice.Gameplay.Range(-1f, 1f) * m_riseZoneSize);
    }

    void FaceHero()
    {
        if (player is not null)
            m_probes.Face(Transform.Position.X > player.Transform.Position.X ? -1 : 1);
    }

    // Aimed from the mouth it leaves: aimed from the foot, it would fly as high above the hero as the mouth stands.
    void Shoot()
    {
        var target = (player?.Transform.Position ?? Transform.Position) + AimAbove;
        var from = m_shootPos.Position;
        var heading = Shots.Unit(target - from);
        var shot = Shots.Fire(m_bullet, Object.Parent, from, Shots.Angle(heading));
        shot.Require<STEnemyBullet>().Init(heading, m_bulletSpeed, isClockWise: false);
        shot.Require<STObjectDealDamage>().UpdateDamage(m_bulletDamage);
        SoundManager.PlayEffect(m_audioAttack);
    }

    void OnAnimEvent(TrackEntry entry, string name)
    {
        if (isDead)
            return;
        m_burrow.OnEvent(entry, name);
        if (name == EVENT_ATTACK && entry.Name == ANIM_ATTACK)
            Shoot();
    }

    void OnAnimComplete(TrackEntry entry)
    {
        if (isDead)
            return;
        switch (entry.Name)
        {
            case ANIM_RISE when m_playerInRange:
                Attack();
                break;
            case ANIM_RISE:
                Idle();
                break;
            case ANIM_BURROW:
                After(Wait.Seconds(m_riseDelay), Rise);
                break;
            case ANIM_ATTACK:
                Idle();
                After(Wait.Seconds(m_burrowDelay), Sink);
                break;
        }
    }
}
