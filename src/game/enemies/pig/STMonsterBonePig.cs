/*
 * Drives a charging monster as a cycle handed between the physics step and the ends of skeleton
 * clips. The range sensor calls Attack, the end of the wind-up clip calls Charge, OnStep moves the
 * body until the probes report a stop and calls Ram, and the end of the stun clip calls
 * AttackComplete, which picks the next round. The base class's bodyState and m_moving together
 * tell OnStep what to do, so both must agree with the clip that plays.
 */
namespace Quib.Game;

/// <summary>
/// Patrols until the hero comes near, then winds up facing him and charges straight on until it rams a wall, where it
/// stands stunned; then it winds up again while he is near, or goes back to its patrol. Its body hurts all the time.
/// </summary>
public sealed class STMonsterBonePig : STObjectMonster
{
    public const string ANIM_WALK = "walk";
    public const string ANIM_RUN = "run";
    public const string ANIM_ATTACK = "attack";
    public const string ANIM_HIT = "hit";
    public const string ANIM_IDLE = "idle";

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    float m_walkSpeed = 3;

    [Authored]
    float m_runSpeed = 3;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    [Authored]
    BoxCollider m_activeRangeCollider = null!;

    /// <summary>
    /// Written over the range collider's own size at creation, so a size set on the collider itself
    /// is lost.
    /// </summary>
    [Authored]
    Vector2 m_activeRangeSize = Vector2.One;

    [Authored]
    Vector2 m_activeRangeOffset;

    /// <summary>A ram shakes the camera only with the hero this near.</summary>
    [Authored]
    float m_shakeCameraDistance = 10;

    /// <summary>Hidden at death.</summary>
    [Authored]
    SceneObject m_body = null!;

    [Authored]
    AudioClip? m_audioWalk;

    [Authored]
    AudioClip? m_audioRun;

    [Authored]
    AudioClip? m_audioHitWall;

    [Authored]
    AudioClip? m_audioDead;

    MonsterProbes m_probes = null!;
    MonsterLoop m_soundMove = null!;
    /// <summary>
    /// True in patrol and charge, false in wind-up and stun; bodyState tells patrol (Normal) from
    /// charge.
    /// </summary>
    bool m_moving;
    bool m_playerInRange;

    public int direction => m_probes.direction;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_probes = new(this, m_groundLayer, m_wallLayer);
        m_soundMove = new(this);
        (m_activeRangeCollider.Size, m_activeRangeCollider.Offset) = (m_activeRangeSize, m_activeRangeOffset);
        m_probes.KeepBarUnmirrored();
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        if (skeleton is not null)
            Listen(skeleton.Completed, OnClipEnd);
    }

    protected override void OnStart()
    {
        if (myRigidbody is { Simulated: true })
            Patrol();
    }

    protected override void OnStep()
    {
        if (isDead || !startBehaviour || !m_moving || myRigidbody is not { } body)
            return;
        // Any state but Normal is run as a charge, so a patrol needs bodyState back at Normal.
        if (bodyState == State.Normal)
            m_probes.Pace(body, m_walkSpeed);
        else if (m_probes.Charge(body, m_runSpeed))
            Ram();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_soundMove.Stop();
    }

    public override void PlayerInRange(Collider other)
    {
        if (isDead)
            return;
        // Noted even in mid-attack, since AttackComplete reads it after the stun; only a new
        // wind-up is held back.
        m_playerInRange = true;
        if (bodyState != State.Attacking)
            Attack();
    }

    /// <summary>
    /// Leaving does not call off a wind-up or charge; it only makes the next AttackComplete choose
    /// the patrol.
    /// </summary>
    public override void PlayerOutRange(Collider other)
    {
        if (!isDead)
            m_playerInRange = false;
    }

    /// <summary>Stops and winds up, facing the hero: the warning before the charge.</summary>
    public override void Attack()
    {
        if (isDead)
            return;
        base.Attack();
        if (player is not null)
            m_probes.FaceToward(player.Transform.Position.X, FacingTie.Right);
        skeleton?.Play(ANIM_ATTACK);
        // OnStep stops setting the velocity once m_moving is false, so the patrol's last speed
        // must be cleared here.
        myRigidbody?.Velocity = Vector2.Zero;
        m_moving = false;
    }

    public override void AttackComplete()
    {
        if (isDead)
            return;
        base.AttackComplete();
        if (m_playerInRange)
            Attack();
        else
            Patrol();
    }

    // A flinch in its patrol walks on; a wind-up, charge or stun is not broken by blows.
    public override void OnResumeAfterHit()
    {
        if (bodyState == State.Normal && m_moving)
            skeleton?.Play(ANIM_WALK, loop: true);
    }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        // The patrol is set before the sensor wakes, so that it cannot overwrite an attack the
        // sensor starts.
        Patrol();
        m_activeRangeCollider.Object.Active = true;
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        m_activeRangeCollider.Object.Active = false;
    }

    public override void Dead()
    {
        base.Dead();
        m_body.Active = false;
        SoundManager.PlayEffect(m_audioDead);
        m_soundMove.Stop();
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Object.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data.RequireClip(report, ANIM_WALK);
        skeleton?.Data.RequireClip(report, ANIM_RUN);
        skeleton?.Data.RequireClip(report, ANIM_ATTACK);
        skeleton?.Data.RequireClip(report, ANIM_HIT);
        report.Require(hitAnimation != ANIM_HIT, "the pig's flinch must not be its stun, whose end ends a charge");
    }

    void Patrol()
    {
        m_moving = true;
        skeleton?.Play(ANIM_WALK, loop: true);
        // Restart, because Start does nothing while a loop still plays and the run sound would go
        // on into the patrol.
        m_soundMove.Restart(m_audioWalk);
    }

    /// <summary>
    /// Clips are told apart by name; the ends of walk, run and flinch clips fall through and change
    /// nothing.
    /// </summary>
    void OnClipEnd(TrackEntry entry)
    {
        if (isDead)
            return;
        if (entry.Name == ANIM_ATTACK)
            Charge();
        else if (entry.Name == ANIM_HIT)
            AttackComplete();
    }

    void Charge()
    {
        m_moving = true;
        skeleton?.Play(ANIM_RUN, loop: true);
        m_soundMove.Restart(m_audioRun);
    }

    /// <summary>
    /// Reached when the wall ray hits, or after six grounded steps in a row that each gain under a
    /// quarter of the run speed: at 3, less than 0.75 units a second. The probes have already
    /// zeroed the velocity.
    /// </summary>
    void Ram()
    {
        m_moving = false;
        skeleton?.Play(ANIM_HIT);
        SoundManager.PlayEffect(m_audioHitWall);
        if (
            player is not null
            && Vector2.Distance(player.Transform.Position, Transform.Position) <= m_shakeCameraDistance
        )
            GameController.ShakeCamera();
    }
}
