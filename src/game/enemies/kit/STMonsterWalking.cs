namespace Quib.Game;

/// <summary>
/// A monster that walks to and fro at one pace, turning at walls and at the ends of its ground, with a footstep loop
/// that ends with it, and a body that hurts the hero it bumps into. Its death plays its sound and ends its walk.
/// </summary>
public abstract class STMonsterWalking : STObjectMonster
{
    public const string ANIM_WALK = "walk";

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
    protected STObjectDealDamage m_bodyDamageDealer = null!;

    [Authored]
    AudioClip? m_audioDead;

    [Authored]
    AudioClip? m_audioWalk;

    MonsterProbes m_probes = null!;
    MonsterLoop m_soundWalk = null!;

    public int direction => m_probes.direction;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_probes = new(this, m_groundLayer, m_wallLayer);
        m_soundWalk = new(this);
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_probes.KeepBarUnmirrored();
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

    // It never idles: after its flinch it walks on, rather than gliding along in the flinch's last pose.
    public override void OnResumeAfterHit() => skeleton?.Play(ANIM_WALK, loop: true);

    public override void Dead()
    {
        base.Dead();
        StopAllRoutines();
        SoundManager.PlayEffect(m_audioDead);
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
    }
}
