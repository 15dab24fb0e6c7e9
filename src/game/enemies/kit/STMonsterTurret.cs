namespace Quib.Game;

/// <summary>
/// A monster rooted to one spot that shoots while the hero is within its circle: its timer runs while he is there,
/// and at each interval it plays its attack, whose one event lets the shots go.
/// </summary>
public abstract class STMonsterTurret : STObjectMonster
{
    public const string ANIM_IDLE = "idle";

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    /// <summary>Of each shot, before it grows with the level.</summary>
    [Authored]
    int m_bulletDamage = 10;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    protected float m_bulletSpeed = 10;

    /// <summary>Seconds between attacks while the hero stays in range.</summary>
    [Authored]
    float m_shotDuration = 3;

    [Authored]
    float m_attackRange = 10;

    [Authored]
    Vector2 m_attackAreaOffset;

    [Authored]
    CircleCollider m_attackRangeCollider = null!;

    [Authored]
    AudioClip? m_audioAttack;

    [Authored]
    AudioClip? m_audioDead;

    float m_shotTimer;
    bool m_canAttack;
    bool m_playerInRange;

    /// <summary>The clip whose event releases a volley.</summary>
    protected abstract string AttackClip { get; }

    public float shotTimer => m_shotTimer;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        (m_attackRangeCollider.Radius, m_attackRangeCollider.Offset) = (m_attackRange, m_attackAreaOffset);
        if (skeleton is not null)
            Listen(skeleton.Event, OnClipEvent);
    }

    protected override void OnFrame()
    {
        if (isDead || !m_canAttack || !startBehaviour)
            return;
        Aim();
        // Kept while he is away or an attack plays, so a volley may come early when he is back.
        m_shotTimer += Time.Delta;
        if (m_shotTimer < m_shotDuration)
            return;
        m_shotTimer = 0;
        Attack();
    }

    public override void PlayerInRange(Collider other) => (m_canAttack, m_playerInRange) = (true, true);

    public override void PlayerOutRange(Collider other) => (m_canAttack, m_playerInRange) = (false, false);

    public override void Attack()
    {
        base.Attack();
        m_canAttack = false;
        if (skeleton is not null)
            skeleton.Play(AttackClip).Completed += AttackComplete;
    }

    public override void AttackComplete()
    {
        base.AttackComplete();
        skeleton?.Play(ANIM_IDLE, loop: true);
        m_canAttack = m_playerInRange;
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        SoundManager.PlayEffect(m_audioDead);
        Object.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        // Every event of the attack lets a volley go, so a second one would double it.
        StrikeMark.RequireOne(report, skeleton?.Data, AttackClip);
    }

    /// <summary>Turns toward the hero, each frame that it may attack; most turrets stay as they stand.</summary>
    protected virtual void Aim() { }

    /// <summary>Lets the shots of one volley go.</summary>
    protected abstract void Volley();

    /// <summary>One shot, its left side turned the way it flies.</summary>
    protected void Shoot(Vector2 at, Vector2 direction)
    {
        var shot = Shots.Fire(m_bullet, Object.Parent, at, Shots.Angle(direction) - 180);
        shot.Require<STObjectDealDamage>().UpdateDamage(m_bulletDamage);
        shot.Require<STEnemyBullet>().Init(direction, m_bulletSpeed, isClockWise: false);
        SoundManager.PlayEffect(m_audioAttack);
    }

    void OnClipEvent(TrackEntry entry, string name)
    {
        if (entry.Name == AttackClip)
            Volley();
    }
}
