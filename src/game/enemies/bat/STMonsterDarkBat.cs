namespace Quib.Game;

/// <summary>
/// Sleeps until the hero first comes near, then hovers about points high above him; after a while of hovering it
/// closes in, stops right above him and stabs down with its needle. Its body hurts all the time.
/// </summary>
public sealed class STMonsterDarkBat : STObjectMonster
{
    public const string ANIM_ATTACK = "attack";
    public const string ANIM_FLY = "fly";
    public const string ANIM_GET_UP = "get up";
    public const string ANIM_IDLE = "idle";

    /// <summary>Within this of its point it has arrived.</summary>
    const float Arrival = 0.2f;

    /// <summary>It turns to the hero only once he is this far to one side, so that it does not flicker over him.</summary>
    const float TurnMargin = 1;

    const float HitSeconds = 0.5f;
    const float DeadGravity = 5;

    /// <summary>The stab's point above the hero, and how far to the bat's own side.</summary>
    static readonly Vector2 StabOffset = new(0.5f, 4);

    [Authored]
    Vector2 m_flySpeed = new(3, 3);

    [Authored]
    Vector2 m_readyAttackSpeed = new(6, 6);

    /// <summary>Seconds of hovering before it gets ready to stab.</summary>
    [Authored]
    float m_attackDuration = 5;

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    int m_needleDamage = 10;

    /// <summary>The least height of a hover point above the hero.</summary>
    [Authored]
    float m_followRangeLower = 7;

    /// <summary>How far a hover point is from the hero.</summary>
    [Authored]
    float m_followRangeHigher = 10;

    [Authored]
    float m_readyAttackRangeLower = 4;

    [Authored]
    float m_readyAttackRangeHigher = 6;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    /// <summary>Shown only while the needle is down.</summary>
    [Authored]
    STObjectDealDamage m_needleDamageDealer = null!;

    [Authored]
    AudioClip? m_audioFly;

    [Authored]
    AudioClip? m_audioAttack;

    [Authored]
    AudioClip? m_audioDead;

    /// <summary>Wakes the bat and calls it to the hero.</summary>
    [Authored]
    CircleCollider m_activeRangeCollider = null!;

    /// <summary>The hero leaving it sends the bat idle.</summary>
    [Authored]
    CircleCollider m_deactiveRangeCollider = null!;

    MonsterProbes m_probes = null!;
    MonsterLoop m_soundFly = null!;
    float m_attackTimer;
    bool m_playerInRange;
    bool m_wakeUp;
    bool m_moving;
    bool m_hitting;
    bool m_readyAttack;
    Vector2 m_destination;
    Vector2 m_destinationOffset;
    Vector2 m_currentSpeed;

    public int direction => m_probes.direction;

    public bool isReadyToAttack => m_readyAttack;

    public bool isAwake => m_wakeUp;

    /// <summary>Where it is heading, as an offset from the hero.</summary>
    public Vector2 destinationOffset => m_destinationOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_probes = new(this, default, default);
        m_soundFly = new(this);
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_needleDamageDealer.UpdateDamage(m_needleDamage);
        m_needleDamageDealer.Object.Active = false;
        m_probes.KeepBarUnmirrored();
        m_currentSpeed = m_flySpeed;
        if (skeleton is null)
            return;
        Listen(skeleton.Event, OnAnimEvent);
        Listen(skeleton.Completed, OnAnimComplete);
    }

    protected override void OnStart() => SenseHero(true);

    protected override void OnStep()
    {
        if (isDead || !startBehaviour || m_hitting || myRigidbody is not { } body)
            return;
        if (m_playerInRange && player is not null && MathF.Abs(body.Position.X - HeroAt.X) > TurnMargin)
            m_probes.Face(body.Position.X < HeroAt.X ? 1 : -1);
        if (!m_moving)
            return;
        m_soundFly.Follow(Transform.Position);
        if (!m_readyAttack)
        {
            m_attackTimer += Time.Step;
            if (m_attackTimer >= m_attackDuration)
            {
                m_readyAttack = true;
                FindNewFollowPosition(m_readyAttackRangeLower, m_readyAttackRangeHigher);
                m_currentSpeed = m_readyAttackSpeed;
            }
        }

        if (bodyState != State.Attacking)
            m_destination = HeroAt + m_destinationOffset;
        var heading = Shots.Unit(m_destination - body.Position);
        body.Velocity = heading * m_currentSpeed;
        if (Vector2.Distance(body.Position, m_destination) <= Arrival)
            Arrive(body);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_soundFly.Stop();
    }

    // It flies on through blows; only its flight stops for a moment.
    public override void OnResumeAfterHit() { }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        myRigidbody?.Velocity = Vector2.Zero;
        base.OnHit(attackerInfor);
        Run(IHit());
    }

    public override void PlayerInRange(Collider other)
    {
        if (isDead || m_playerInRange)
            return;
        m_playerInRange = true;
        if (bodyState == State.Attacking)
            return;
        if (m_wakeUp)
            FollowPlayer();
        else
            skeleton?.Play(ANIM_GET_UP);
    }

    public override void PlayerOutRange(Collider other)
    {
        if (isDead || !m_playerInRange)
            return;
        m_playerInRange = false;
        if (m_wakeUp && bodyState != State.Attacking)
            Idle();
    }

    /// <summary>Stops over the hero, faces him and stabs; the clip's wind-up is the warning.</summary>
    public override void Attack()
    {
        base.Attack();
        m_attackTimer = 0;
        if (myRigidbody is { } body)
            m_probes.Face(body.Position.X < HeroAt.X ? 1 : -1);
        skeleton?.Play(ANIM_ATTACK);
    }

    public override void AttackComplete()
    {
        base.AttackComplete();
        m_attackTimer = 0;
        m_readyAttack = false;
        if (m_playerInRange)
            FollowPlayer();
        else
            Idle();
    }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        SenseHero(true);
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        SenseHero(false);
    }

    public override void Dead()
    {
        base.Dead();
        m_bodyDamageDealer.Object.Active = false;
        // Killed in the middle of a stab, the needle would go on hurting from the falling body.
        m_needleDamageDealer.Object.Active = false;
        StopAllRoutines();
        // Alive it flies through the ground, so that no wall can pin it; dead, it falls and lands.
        Object.Get<BoxCollider>()?.IsTrigger = false;
        myRigidbody?.GravityScale = DeadGravity;
        SoundManager.PlayEffect(m_audioDead);
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Object.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data.RequireClip(report, ANIM_FLY);
        skeleton?.Data.RequireClip(report, ANIM_GET_UP);
        StrikeMark.RequireOne(report, skeleton?.Data, ANIM_ATTACK);
        Flinch.RequireNone(report, this);
    }

    Vector2 HeroAt => player?.Transform.Position ?? Transform.Position;

    void SenseHero(bool on)
    {
        m_activeRangeCollider.Object.Active = on;
        m_deactiveRangeCollider.Object.Active = on;
    }

    void FollowPlayer()
    {
        FindNewFollowPosition(m_followRangeLower, m_followRangeHigher);
        m_currentSpeed = m_flySpeed;
        m_moving = true;
        skeleton?.Play(ANIM_FLY, loop: true);
    }

    // Awake, it never goes back to sleep: it flaps in place.
    void Idle()
    {
        m_moving = false;
        myRigidbody?.Velocity = Vector2.Zero;
        skeleton?.Play(ANIM_FLY, loop: true);
    }

    void Arrive(Body body)
    {
        if (!m_readyAttack)
            FindNewFollowPosition(m_followRangeLower, m_followRangeHigher);
        else if (bodyState == State.Attacking)
            body.Velocity = Vector2.Zero;
        else
        {
            m_destinationOffset = new(body.Position.X < HeroAt.X ? -StabOffset.X : StabOffset.X, StabOffset.Y);
            m_destination = HeroAt + m_destinationOffset;
            m_currentSpeed = m_readyAttackSpeed;
            Attack();
        }
    }

    /// <summary>A point at the given distance from the hero, at least so high above him, any such one as likely.</summary>
    void FindNewFollowPosition(float lower, float higher)
    {
        // The angle is drawn from the arc that is high enough, rather than tried until one fits: a least height above
        // the distance would never fit, and leaves the point straight above.
        var sine = higher > 0 ? Math.Clamp(lower / higher, -1, 1) : 1;
        var lowest = MathF.Asin(sine);
        var angle = Dice.Gameplay.Range(lowest, MathF.PI - lowest);
        m_destinationOffset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * higher;
    }

    void OnAnimEvent(TrackEntry entry, string name)
    {
        if (isDead || entry.Name != ANIM_ATTACK)
            return;
        m_needleDamageDealer.Object.Active = true;
        SoundManager.PlayEffect(m_audioAttack);
    }

    void OnAnimComplete(TrackEntry entry)
    {
        if (isDead)
            return;
        if (entry.Name == ANIM_ATTACK)
        {
            m_needleDamageDealer.Object.Active = false;
            AttackComplete();
        }
        else if (entry.Name == ANIM_GET_UP)
        {
            m_wakeUp = true;
            m_soundFly.Start(m_audioFly);
            if (m_playerInRange)
                FollowPlayer();
            else
                Idle();
        }
    }

    IEnumerable<Wait> IHit()
    {
        m_hitting = true;
        yield return Wait.Seconds(HitSeconds);
        m_hitting = false;

        // Flight steers it again, but one still asleep would drift on the blow for ever, in no wind.
        if (!m_wakeUp)
            myRigidbody?.Velocity = Vector2.Zero;
    }
}
