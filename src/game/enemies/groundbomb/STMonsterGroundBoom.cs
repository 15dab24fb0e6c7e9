namespace Quib.Game;

/// <summary>
/// A living bomb that sits still and takes no harm from blows, but the first one lights its fuse: it ticks and glows
/// for a while, then blows itself up where it stands. The hero passes through it, but its touch still hurts.
/// </summary>
public sealed class STMonsterGroundBoom : STObjectMonster
{
    public const string ANIM_IDLE = "idle";
    public const string ANIM_DANGER = "danger";

    [Authored]
    float m_explosionTime = 5;

    /// <summary>Of the body's touch, before it grows with the level.</summary>
    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    /// <summary>Of the blast, the same at every level.</summary>
    [Authored]
    int m_bombDamage = 40;

    /// <summary>Solid to the ground and to blows, but not to the hero.</summary>
    [Authored]
    Collider m_collider = null!;

    /// <summary>Hidden while it is paused.</summary>
    [Authored]
    SceneObject m_body = null!;

    /// <summary>A hidden child that goes off where the monster stood.</summary>
    [Authored]
    public STObjectBomb bomb = null!;

    [Authored]
    AudioClip? m_audioTiktok;

    [Authored]
    AudioClip? m_audioExplode;

    DamageDealerInfo m_damageDealerInfor = null!;
    bool m_hitted;
    MonsterLoop m_soundTiktok = null!;

    public bool lit => m_hitted;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rounded up: a share of a hit point left over would leave a grown bomb alive, and unkillable.
        m_damageDealerInfor = new() { damage = (int)MathF.Ceiling(maxHP), attacker = Transform };
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_soundTiktok = new(this, heardEverywhere: true);
    }

    protected override void OnStart() => Run(IgnoreHero());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_soundTiktok.Stop();
    }

    // After its flinch it shows again whether its fuse burns, so that a lit bomb never looks safe.
    public override void OnResumeAfterHit() => skeleton?.Play(m_hitted ? ANIM_DANGER : ANIM_IDLE, loop: true);

    /// <summary>Only its own blast hurts it; any other blow pushes it and lights the fuse.</summary>
    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        if (isDead)
            return;
        var copy = new DamageDealerInfo
        {
            damage = attackerInfor.attacker == Transform ? attackerInfor.damage : 0,
            critical = attackerInfor.critical,
            attacker = attackerInfor.attacker,
        };
        base.OnHit(copy);
        if (m_hitted)
            return;
        m_hitted = true;
        Run(Fuse());
    }

    public override void PlayerInRange(Collider other) { }

    public override void PlayerOutRange(Collider other) { }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        m_body.Active = true;
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        m_body.Active = false;
    }

    /// <summary>A spring throws it.</summary>
    public void OnBounce(Vector2 velocity) => myRigidbody?.Velocity = velocity;

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        bomb.Object.Active = true;
        bomb.Object.SetParent(Object.Parent, keepWorldPose: true);
        bomb.Init(m_bombDamage, 1);
        Object.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        skeleton?.Data.RequireClip(report, ANIM_DANGER);
    }

    IEnumerable<Wait> IgnoreHero()
    {
        while (player is null || !player.Object.Exists)
            yield return Wait.Frame;
        foreach (var collider in player.Object.Components.OfType<Collider>())
            Physics.IgnoreContacts(m_collider, collider);
    }

    IEnumerable<Wait> Fuse()
    {
        m_soundTiktok.Start(m_audioTiktok);
        skeleton?.Play(ANIM_DANGER, loop: true);
        yield return Wait.Seconds(m_explosionTime);
        m_soundTiktok.Stop();
        // The boom rolls on past the blast it announces, but not past the level.
        if (SoundManager.PlayEffect(m_audioExplode) is { } boom)
            EndsWith.BindToLevel(boom);
        OnHit(m_damageDealerInfor);
    }
}
