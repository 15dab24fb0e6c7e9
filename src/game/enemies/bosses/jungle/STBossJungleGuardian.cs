namespace Quib.Game;

/// <summary>
/// The jungle's guardian, a giant who never leaves his place: he spits three aimed volleys from his head, then, swelling
/// as he rears, slams the ground and calls lightning down over the arena. Past his turning point he also lobs a rain
/// of pods from his back between the volleys and the slam.
/// </summary>
public sealed class STBossJungleGuardian : BossFight
{
    public const string ANIM_APPEAR = "xuat_hien";
    public const string ANIM_IDLE = "idle";
    public const string ANIM_ATTACK1 = "skill_1";
    public const string ANIM_ATTACK2 = "skill_2";
    public const string ANIM_ATTACK3 = "skill_3";
    public const string ANIM_HIT = "hit";
    public const string EVENT_ATTACK = "attack";

    /// <summary>Volleys in each round.</summary>
    public const int M_COUNTER_ATTACK = 3;

    /// <summary>The pause between skills before his turning point.</summary>
    public const float M_TIME_DEFAULT_IDLE = 1.6f;

    /// <summary>The bone his body and hit circle follow as he swells.</summary>
    const string GrowingBone = "9";

    const int MinCandidates = 50;
    const int MaxCandidates = 200;
    const float FarSound = 50;
    const float NearSound = 30;
    const float HitSound = 10;
    const int FramesBeforeFreeze = 3;

    /// <summary>He aims a little above the hero's feet, at his chest.</summary>
    static readonly Vector2 AimRaise = new(0, 1);

    static readonly Vector2 ObstacleBox = new(1, 1);

    public enum BodyState
    {
        Idle,
        Attack,
    }

    /// <summary>His second phase holds while his share of hit points is at most this; 1 holds it from the start.</summary>
    [Authored]
    float m_nextPhaseRatio = 1;

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    int m_bulletDamage = 10;

    [Authored]
    int m_thunderDamage = 10;

    [Authored]
    float m_speedBullet = 8;

    /// <summary>How high above where it lands a pod's arc tops out.</summary>
    [Authored]
    float m_maxHeightCannonShoot = 8;

    /// <summary>The pause between skills past his turning point.</summary>
    [Authored]
    float m_timeDelayIdleSkill;

    [Authored]
    float m_timeDelayBulletShoot = 0.2f;

    [Authored]
    float m_timeDelayBulletCannon = 0.1f;

    /// <summary>The strikes of one slam fall at random within this many seconds.</summary>
    [Authored]
    float m_rainThunderTime = 0.1f;

    [Authored]
    float m_densityBulletShoot = 3;

    [Authored]
    float m_densityBulletCannon = 10;

    [Authored]
    float m_densityThunder = 10;

    [Authored]
    Transform m_headShoot = null!;

    [Authored]
    Transform m_backShoot = null!;

    /// <summary>The slamming fist, harmful only from the slam's blow to its end.</summary>
    [Authored]
    BoxCollider m_handCollider = null!;

    [Authored]
    BoxCollider m_thunderArea = null!;

    [Authored]
    BoxCollider m_rainBulletArea = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Template m_bulletCannon = null!;

    [Authored]
    Template m_thunderEffect = null!;

    /// <summary>What a landing point keeps clear of.</summary>
    [Authored]
    LayerMask m_layerObstacle;

    [Authored]
    AudioClip? m_audioAppear;

    [Authored]
    AudioClip? m_audioDie;

    [Authored]
    AudioClip? m_audioGiantSlam;

    [Authored]
    AudioClip? m_audioGiantVoice;

    [Authored]
    AudioClip? m_audioMutilBullet;

    [Authored]
    AudioClip? m_audioTripleBullet;

    [Authored]
    AudioClip? m_hitAudio;

    int m_faceDirection;

    /// <summary>Volleys done in this round.</summary>
    int m_attackIndex;

    /// <summary>His body follows the swelling of the slam.</summary>
    bool m_scale;

    Bone m_boneBody = null!;
    SceneObject m_body = null!;
    CircleCollider m_collider = null!;
    BoxCollider m_colliderBody = null!;
    List<Vector2> m_cacheSpawnPosition = [];

    public BodyState m_bodyState { get; private set; }

    protected override bool IsSecondPhase => m_nextPhaseRatio >= m_currentHP / maxHP;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_body = Object.Find("body") ?? throw new InvalidOperationException($"{Object.Path} has no \"body\"");
        m_body.Require<STObjectDealDamage>().UpdateDamage(m_bodyDamage);
        m_handCollider.Object.Require<STObjectDealDamage>().UpdateDamage(m_bodyDamage);
        m_colliderBody = m_body.Require<BoxCollider>();
        m_collider = Object.Require<CircleCollider>();
    }

    public override void Init()
    {
        base.Init();
        m_faceDirection = m_direction;
        m_scale = false;
        m_attackIndex = 0;
        if (skeleton is null)
            return;
        m_boneBody = skeleton.BoneNamed(GrowingBone);
        Run(IDelayStopAnimAppear());
    }

    /// <summary>He stands as a still statue on his first pose until the hero wakes him.</summary>
    IEnumerable<Wait> IDelayStopAnimAppear()
    {
        for (var frame = 0; frame < FramesBeforeFreeze; frame++)
            yield return Wait.Frame;
        skeleton!.TimeScale = 0;
    }

    /// <summary>He does not idle before his entrance: he waits frozen for it.</summary>
    public override void OnReady() { }

    protected override IEnumerable<Wait> Entrance()
    {
        CameraLive(true);
        yield return Wait.Seconds(1);
        Say(m_audioAppear, FarSound);
        skeleton?.Play(ANIM_APPEAR);
        skeleton?.TimeScale = 1;
        skeleton?.Transform.LocalScale = m_skeletonScale;
    }

    IEnumerable<Wait> IDelayStart()
    {
        m_bodyState = BodyState.Idle;
        skeleton?.Play(ANIM_IDLE, loop: true);
        CameraLive(false);
        yield return Wait.Seconds(1);
        Ready();
    }

    public override void StartBoss()
    {
        base.StartBoss();
        FirstSkill();
    }

    /// <summary>Turns to the hero; his drawing faces the other way from the one his level scale gives.</summary>
    void LookAtPlayer()
    {
        if (player is null)
            return;
        m_direction = Transform.Position.X > player.Transform.Position.X ? -1 : 1;
        Mirror(m_baseScale.X * -m_direction * m_faceDirection);
    }

    void FirstSkill()
    {
        LookAtPlayer();
        skeleton?.Play(ANIM_ATTACK1);
    }

    void SecondSkill()
    {
        LookAtPlayer();
        skeleton?.Play(ANIM_ATTACK2);
    }

    void ThirdSkill()
    {
        LookAtPlayer();
        skeleton?.Play(ANIM_ATTACK3);
    }

    float IdlePause => IsSecondPhase ? m_timeDelayIdleSkill : M_TIME_DEFAULT_IDLE;

    void IScheduleFirstSkill() => Pause(IdlePause, FirstSkill);

    void IScheduleSecondSkill() => Pause(IdlePause, SecondSkill);

    void IScheduleThirdSkill() => Pause(m_timeDelayIdleSkill, ThirdSkill);

    void Pause(float seconds, Action next)
    {
        skeleton?.Play(ANIM_IDLE, loop: true);
        Later(seconds, next);
    }

    protected override void OnAnimStart(TrackEntry entry)
    {
        switch (entry.Name)
        {
            case ANIM_APPEAR or ANIM_IDLE:
                m_bodyState = BodyState.Idle;
                break;
            case ANIM_ATTACK1:
                m_bodyState = BodyState.Attack;
                m_attackIndex++;
                break;
            case ANIM_ATTACK2:
                Say(m_audioGiantVoice, NearSound);
                m_scale = true;
                m_bodyState = BodyState.Attack;
                break;
            case ANIM_ATTACK3:
                m_bodyState = BodyState.Attack;
                break;
        }
    }

    protected override void OnAnimEvent(TrackEntry entry, string name)
    {
        if (name != EVENT_ATTACK)
            return;
        switch (entry.Name)
        {
            case ANIM_ATTACK1:
                Say(m_audioTripleBullet, FarSound);
                Shoot();
                break;
            case ANIM_ATTACK2:
                m_handCollider.Enabled = true;
                Say(m_audioGiantSlam, NearSound);
                GameController.VibrateCustom(new(0.3f, 0.3f), 0.5f);
                RainThunder();
                break;
            case ANIM_ATTACK3:
                Say(m_audioMutilBullet, NearSound);
                CannonShoot();
                break;
        }
    }

    protected override void OnAnimComplete(TrackEntry entry)
    {
        switch (entry.Name)
        {
            case ANIM_APPEAR:
                Run(IDelayStart());
                break;
            case ANIM_ATTACK1 when m_attackIndex < M_COUNTER_ATTACK:
                FirstSkill();
                break;
            case ANIM_ATTACK1:
                m_attackIndex = 0;
                if (IsSecondPhase)
                    IScheduleThirdSkill();
                else
                    IScheduleSecondSkill();
                break;
            case ANIM_ATTACK2:
                m_scale = false;
                m_handCollider.Enabled = false;
                m_body.Transform.LocalScale = Vector2.One;
                IScheduleFirstSkill();
                break;
            case ANIM_ATTACK3:
                IScheduleSecondSkill();
                break;
        }
    }

    /// <summary>Each bullet of a volley leaves a moment after the one before, aimed at where the hero is then.</summary>
    void Shoot()
    {
        for (var k = 0; k < m_densityBulletShoot; k++)
            Later(k * m_timeDelayBulletShoot, ISpawnBulletShoot);
    }

    void ISpawnBulletShoot()
    {
        if (player is null)
            return;
        var from = m_headShoot.Position;
        var direction = Shots.Unit(player.Transform.Position + AimRaise - from);
        var bullet = Shots.Fire(m_bullet, Object.Parent, from, Shots.Angle(direction));
        bullet.Require<STObjectDealDamage>().UpdateDamage(m_bulletDamage);
        bullet.Require<STEnemyBullet>().Init(direction, m_speedBullet, false);
    }

    void RainThunder()
    {
        m_cacheSpawnPosition = GetRandomPointInsideArea(MinCandidates, MaxCandidates, m_thunderArea);
        var used = new HashSet<int>();
        for (var i = 0; i < m_densityThunder; i++)
        {
            var point = m_cacheSpawnPosition[ChooseLanding(used)];
            Later(Dice.Gameplay.Range(0, m_rainThunderTime), () => ISpawnThunder(point));
        }
    }

    void ISpawnThunder(Vector2 targetPos)
    {
        var thunder = Shots.Fire(m_thunderEffect, Object.Parent, targetPos);
        thunder.GetInChildren<STObjectDealDamage>()?.UpdateDamage(m_thunderDamage);
    }

    void CannonShoot()
    {
        m_cacheSpawnPosition = GetRandomPointInsideArea(MinCandidates, MaxCandidates, m_rainBulletArea);
        var used = new HashSet<int>();
        for (var k = 0; k < m_densityBulletCannon; k++)
        {
            var point = m_cacheSpawnPosition[ChooseLanding(used)];
            Later(k * m_timeDelayBulletCannon, () => ISpawnBulletCannon(point));
        }
    }

    void ISpawnBulletCannon(Vector2 targetPos)
    {
        var from = m_backShoot.Position;
        var direction = Shots.Unit(targetPos - from);
        var ball = Shots.Fire(m_bulletCannon, Object.Parent, from, Shots.Angle(direction));
        ball.Require<STObjectDealDamage>().UpdateDamage(m_bulletDamage);
        var body = ball.Require<Body>();
        body.AddImpulse(Physics.LaunchVelocity(from, targetPos, m_maxHeightCannonShoot) * body.Mass);
        ball.Require<STEnemyBullet>().Init(Vector2.Zero, 0, false);
        body.GravityScale = 1;
    }

    /// <summary>
    /// A candidate not yet taken in this rain or slam and clear of obstacles; when none turns up in as many draws as
    /// there are candidates and one more, the last drawn, whatever it is.
    /// </summary>
    int ChooseLanding(HashSet<int> used)
    {
        var count = m_cacheSpawnPosition.Count;
        var index = 0;
        for (var draw = 0; draw <= count; draw++)
        {
            index = Dice.Gameplay.Range(0, count);
            if (!used.Contains(index) && !IsObstacle(m_cacheSpawnPosition[index], ObstacleBox))
                break;
        }
        used.Add(index);
        return index;
    }

    bool IsObstacle(Vector2 origin, Vector2 size) => Physics.OverlapBox(origin, size, m_layerObstacle) is not null;

    static List<Vector2> GetRandomPointInsideArea(int minQuantity, int maxQuantity, BoxCollider area)
    {
        var count = Dice.Gameplay.Range(minQuantity, maxQuantity);
        var points = new List<Vector2>(count);
        for (var i = 0; i < count; i++)
            points.Add(GetRandomPointInsideCollider(area));
        return points;
    }

    static Vector2 GetRandomPointInsideCollider(BoxCollider boxCollider)
    {
        var half = boxCollider.Size / 2;
        var local =
            boxCollider.Offset
            + new Vector2(Dice.Gameplay.Range(-half.X, half.X), Dice.Gameplay.Range(-half.Y, half.Y));
        return boxCollider.Transform.ToWorld(local);
    }

    /// <summary>As the slam swells him, his body and the circle that blows strike keep to the growing bone.</summary>
    protected override void OnStep()
    {
        base.OnStep();
        if (!m_scale)
            return;
        m_body.Transform.LocalScale = m_boneBody.LocalScale;
        var bounds = m_colliderBody.Bounds;
        var at = Transform.Position;
        m_collider.Offset = new(MathF.Abs(at.X - bounds.Center.X), MathF.Abs(at.Y - bounds.Center.Y));
        m_collider.Radius = bounds.Size.Y / 2;
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        if (isDead)
            return;
        Say(m_hitAudio, HitSound);
        skeleton?.Play(ANIM_HIT, track: 1);
    }

    public override void Dead()
    {
        base.Dead();
        SoundManager.PlayEffect(m_audioDie);
        m_scale = false;
        ColliderBody(false);
    }

    void ColliderBody(bool active)
    {
        m_body.Active = active;
        m_collider.Enabled = active;
        m_handCollider.Enabled = active;
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        report.Require(!m_handCollider.Enabled, "the guardian's fist harms only once his slam lands");
        // Left at their defaults he would have no first phase, and no breath between his skills in the second.
        report.Require(m_nextPhaseRatio < 1, "the guardian needs a nextPhaseRatio below 1, or he has no first phase");
        report.Require(
            m_timeDelayIdleSkill > 0,
            "the guardian needs a timeDelayIdleSkill, his pause in his second phase"
        );
        if (skeleton?.Data is not { } data)
            return;
        data.RequireBone(report, GrowingBone);
        data.RequireClip(report, ANIM_APPEAR);
        data.RequireClip(report, ANIM_HIT);
        // Each blow of his skills is one "attack": a second would fire the volley, the slam or the rain again.
        foreach (var clip in (string[])[ANIM_ATTACK1, ANIM_ATTACK2, ANIM_ATTACK3])
        {
            data.RequireClip(report, clip, EVENT_ATTACK);
            if (data.Clips.TryGetValue(clip, out var attack))
                report.Require(attack.Events.Count == 1, $"the guardian's \"{clip}\" must carry exactly one event");
        }
    }
}
