namespace Quib.Game;

/// <summary>
/// Walks as the plain walker does, heedless of the hero, but dies in a blast: through its death clip it swells to
/// several times its size, and meanwhile its body hurts far harder and reaches farther.
/// </summary>
public sealed class STMonsterSporespike : STObjectMonster
{
    public const string ANIM_WALK = "walk";
    public const string EVENT_EXPLODE = "explode";
    public const string EVENT_END = "end";

    [Authored]
    float m_moveSpeed = 5;

    /// <summary>Of the body's touch, before it grows with the level.</summary>
    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    /// <summary>Of the body's touch during the blast, before it grows with the level.</summary>
    [Authored]
    int m_explodeDamage = 30;

    /// <summary>How many times its own size it swells to.</summary>
    [Authored]
    float m_explodeRadius = 3;

    [Authored]
    float m_explodeTime = 0.5f;

    /// <summary>The blast's reach, on the body's dealer, so that it hurts with the dealer's damage.</summary>
    [Authored]
    CircleCollider m_explodeCollider = null!;

    [Authored]
    AudioClip? m_audioWalk;

    [Authored]
    AudioClip? m_audioDead;

    [Authored]
    AudioClip? m_audioExplode;

    MonsterProbes m_probes = null!;
    MonsterLoop m_soundWalk = null!;
    float m_currentExplodeRadius;

    public int direction => m_probes.direction;

    public float explodeRadius => m_currentExplodeRadius;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_probes = new(this, m_groundLayer, m_wallLayer);
        m_soundWalk = new(this);
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_probes.KeepBarUnmirrored();
        m_currentExplodeRadius = 1;
        if (skeleton is not null)
            Listen(skeleton.Event, OnClipEvent);
    }

    protected override void OnStart()
    {
        if (!Maths.Approximately(m_moveSpeed, 0) && myRigidbody is { Simulated: true })
            m_soundWalk.Start(m_audioWalk);
    }

    protected override void OnStep()
    {
        if (isDead || !startBehaviour || myRigidbody is not { Simulated: true } body)
            return;
        m_probes.Walk(body, m_moveSpeed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_soundWalk.Stop();
    }

    // It never idles: after its flinch it walks on.
    public override void OnResumeAfterHit() => skeleton?.Play(ANIM_WALK, loop: true);

    // Its body stays harmful: the blast is yet to come.
    public override void Dead()
    {
        base.Dead();
        StopAllRoutines();
        // It bursts where it fell: the killing blow, pushed after this, would send it sliding off on its frictionless
        // feet, and its blast with it.
        canBeKnockback = false;
        myRigidbody?.Velocity = Vector2.Zero;
        if (m_audioDead is not null)
            SoundManager.PlaySound(m_audioDead, loop: false, music: false, unpause: false);
        m_soundWalk.Stop();
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Object.Destroy();
    }

    public override void PauseBehaviour()
    {
        myRigidbody?.Simulated = false;
        startBehaviour = false;
        skeleton?.Play(ANIM_WALK, loop: true);
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data.RequireClip(report, ANIM_WALK);
        // The death clip times the blast: without its events it never goes off.
        if (deadAnimation != "")
            skeleton?.Data.RequireClip(report, deadAnimation, EVENT_EXPLODE, EVENT_END);
    }

    void OnClipEvent(TrackEntry entry, string name)
    {
        if (entry.Name != deadAnimation)
            return;
        if (name == EVENT_EXPLODE)
            Explode();
        else if (name == EVENT_END)
            m_explodeCollider.Enabled = false;
    }

    void Explode()
    {
        if (m_audioExplode is not null)
            SoundManager.PlaySound(m_audioExplode, loop: false, music: false, unpause: false);
        m_bodyDamageDealer.UpdateDamage(m_explodeDamage);
        m_explodeCollider.Enabled = true;
        // The whole monster swells, its colliders with it.
        var scale = Transform.LocalScale;
        Tween.Value(
            this,
            m_currentExplodeRadius,
            m_explodeRadius,
            m_explodeTime,
            radius => (m_currentExplodeRadius, Transform.LocalScale) = (radius, scale * radius)
        );
    }
}
