namespace Quib.Game;

/// <summary>
/// The first boss: from fixed points of his arena he fires aimed volleys that can be struck back at him and calls
/// scouts through portals, tied to him by beams, untouchable until they are dead; then he drops, stunned. From 40 % of
/// his hit points he fires heavy volleys, calls a second wave, vanishes and dashes twice along a lane. His death gives
/// the hero his dash.
/// </summary>
public sealed class STBossStick : BossFight
{
    public const string ANIM_IDLE = "idle";
    public const string ANIM_STUN = "idle2";
    public const string ANIM_SHOOT = "attack1";
    public const string ANIM_SUMMON = "attack3";
    public const string ANIM_RUN = "run";

    const float SecondPhaseRatio = 0.4f;
    const float PortalSeconds = 0.5f;
    const float ShotIdleSeconds = 2;
    const float PortalsLinger = 2.2f;
    const float DropRatio = 0.7f;
    const float DashRatio = 2.5f;
    const float SoundDistance = 20;

    public enum BodyState
    {
        Normal,
        Stun,
    }

    [Authored]
    float m_stunTime = 5;

    [Authored]
    float m_bulletSpeed = 10;

    [Authored]
    int m_damage = 10;

    [Authored]
    int m_smallBulletDamamge = 10;

    [Authored]
    int m_bigBulletDamage = 20;

    [Authored]
    int m_waveBulletDamage = 10;

    [Authored]
    int m_monsterScoutAmount = 3;

    [Authored]
    int m_monsterPlinkyAmount = 6;

    [Authored]
    float m_firstSkillDuration = 3;

    /// <summary>The large portal of his entrance.</summary>
    [Authored]
    SceneObject m_portal = null!;

    [Authored]
    Transform m_shotPoint = null!;

    [Authored]
    Template m_smallBullet = null!;

    [Authored]
    Template m_bigBullet = null!;

    /// <summary>What hurts in the shock wave his bullets leave where they strike the ground: its flame's template.</summary>
    [Authored]
    STObjectDealDamage m_waveEffect = null!;

    [Authored]
    Template m_childPortal = null!;

    /// <summary>The scout, then the monster of his second wave.</summary>
    [Authored]
    List<Template> m_monsterList = [];

    [Authored]
    Template m_magicLine = null!;

    [Authored]
    AudioClip? m_audioShoot;

    /// <summary>His entrance's portal opening, his laugh as he shows himself, his call and his end; heard about him.</summary>
    [Authored]
    AudioClip? m_audioPortal;

    [Authored]
    AudioClip? m_audioLaugh;

    [Authored]
    AudioClip? m_audioSummon;

    [Authored]
    AudioClip? m_audioDead;

    /// <summary>What hurts by touch, off while he is stunned.</summary>
    [Authored]
    SceneObject m_body = null!;

    /// <summary>What weapons strike, off while his scouts live.</summary>
    [Authored]
    Collider m_collider = null!;

    // The arena's points are authored from where he stands in the level, which is his right-hand firing point.
    [Authored]
    List<Vector2> monsterSpawnPostitions = [];

    [Authored]
    Vector2 leftPos;

    [Authored]
    Vector2 rightPos;

    [Authored]
    Vector2 topPos;

    [Authored]
    Vector2 bottomPos;

    [Authored]
    Vector2 upperPos;

    [Authored]
    Vector2 lowerPos;

    readonly BossSummons m_summons = new();
    readonly List<SceneObject> m_magicLines = [];
    Vector2 m_portalScale;
    int m_currentSkillIndex;
    int m_firstSkillCounter;
    int m_thirdSkillCounter;
    int m_fifthSkillCounter;

    public BodyState m_bodyState { get; private set; }

    public int currentSkillIndex => m_currentSkillIndex;

    public BossSummons summons => m_summons;

    public IReadOnlyList<SceneObject> magicLines => m_magicLines;

    public Vector2 RightPos => rightPos;
    public Vector2 TopPos => topPos;
    public Vector2 BottomPos => bottomPos;
    public Vector2 UpperPos => upperPos;
    public Vector2 LowerPos => lowerPos;

    protected override bool IsSecondPhase => m_currentHP <= SecondPhaseRatio * maxHP;

    protected override void OnCreate()
    {
        base.OnCreate();
        var origin = Transform.Position;
        (leftPos, rightPos, topPos, bottomPos) = (
            origin + leftPos,
            origin + rightPos,
            origin + topPos,
            origin + bottomPos
        );
        (upperPos, lowerPos) = (origin + upperPos, origin + lowerPos);
        monsterSpawnPostitions = [.. monsterSpawnPostitions.Select(point => origin + point)];
        Transform.Position = rightPos;
        m_waveEffect.UpdateDamage(m_waveBulletDamage);
        m_body.Require<STObjectDealDamage>().UpdateDamage(m_damage);
    }

    public override void Init()
    {
        base.Init();
        m_portalScale = m_portal.Transform.LocalScale;
        skeleton?.Transform.LocalScale = Vector2.Zero;
        m_portal.Transform.LocalScale = Vector2.Zero;
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
        // He drifts through the hero rather than shoving him along; what hurts by touch is his body's own trigger.
        foreach (var touch in player?.Object.Components.OfType<Collider>() ?? [])
            Physics.IgnoreContacts(m_collider, touch);
    }

    protected override IEnumerable<Wait> Entrance()
    {
        CameraLive(true);
        yield return Wait.Seconds(1);
        m_portal.Active = true;
        m_portal.Transform.ScaleTo(m_portalScale, PortalSeconds);
        Say(m_audioPortal);
        yield return Wait.Seconds(1);
        skeleton?.Transform.LocalScale = m_skeletonScale;
        skeleton?.Play(ANIM_IDLE);
        Say(m_audioLaugh);
        yield return Wait.Seconds(skeleton?.LengthOf(ANIM_IDLE) ?? 0);
        skeleton?.Play(ANIM_IDLE, loop: true);
        m_portal.Transform.ScaleTo(Vector2.Zero, PortalSeconds).OnComplete(() => m_portal.Active = false);
        CameraLive(false);
        yield return Wait.Seconds(2);
        Ready();
    }

    public override void StartBoss()
    {
        base.StartBoss();
        ScheduleFirstSkill(true);
    }

    /// <summary>The aimed volley: at the very start where he stands, later from a firing point he travels to.</summary>
    void ScheduleFirstSkill(bool firstTime)
    {
        (m_currentSkillIndex, m_firstSkillCounter) = (1, 0);
        if (firstTime)
            Later(m_firstSkillDuration, FirstSkill);
        else
            MoveTo(RandomFiringPoint(), 1);
    }

    void FirstSkill()
    {
        m_firstSkillCounter++;
        skeleton?.Play(ANIM_SHOOT);
    }

    void StartSecondSkill()
    {
        m_currentSkillIndex = 2;
        MoveTo(topPos, 1);
    }

    void SecondSkill()
    {
        skeleton?.Play(ANIM_SUMMON);
        m_collider.Enabled = false;
        Fade(0.5f, 0.5f);
    }

    void StartThirdSkill()
    {
        (m_currentSkillIndex, m_thirdSkillCounter) = (3, 0);
        MoveTo(RandomFiringPoint(), 1);
    }

    void ThirdSkill()
    {
        m_thirdSkillCounter++;
        skeleton?.Play(ANIM_SHOOT);
    }

    void StartFourthSkill()
    {
        m_currentSkillIndex = 4;
        MoveTo(topPos, 1);
    }

    void FourthSkill() => skeleton?.Play(ANIM_SUMMON);

    void StartFifthSkill()
    {
        (m_fifthSkillCounter, m_currentSkillIndex) = (0, 5);
        FifthSkill();
    }

    /// <summary>A dash along the lane the hero is nearer: placed at its start, he shows himself, then crosses it.</summary>
    void FifthSkill()
    {
        var upper = player is not null && player.Transform.Position.Y > leftPos.Y;
        Transform.Position = upper ? upperPos : lowerPos;
        var target = new Vector2(upper ? lowerPos.X : upperPos.X, Transform.Position.Y);
        UpdateDirection(upper ? -1 : 1);
        skeleton?.Play(ANIM_IDLE, loop: true);
        Fade(1, 1, 1, () => MoveTo(target, DashRatio));
    }

    void AppearAfterFifthSkill()
    {
        Transform.Position = rightPos;
        UpdateDirection(1);
        Fade(1, 0.5f, 0, StartThirdSkill);
    }

    protected override void ReachDestination()
    {
        if (isDead || destination is not { } at)
            return;
        if (Vector2.DistanceSquared(at, leftPos) < 1e-10f)
            UpdateDirection(-1);
        else if (Vector2.DistanceSquared(at, rightPos) < 1e-10f)
            UpdateDirection(1);
        if (Vector2.DistanceSquared(at, bottomPos) < 1e-10f)
        {
            StopMove();
            return;
        }
        StopMove();
        switch (m_currentSkillIndex)
        {
            case 1:
                FirstSkill();
                break;
            case 2:
                SecondSkill();
                break;
            case 3:
                ThirdSkill();
                break;
            case 4:
                FourthSkill();
                break;
            case 5:
                EndDash();
                break;
        }
    }

    void EndDash()
    {
        var dashes = ++m_fifthSkillCounter;
        if (dashes == 1)
            Fade(0, 0.5f, 0, () => NextBehaviour(null, FifthSkill));
        else
            Fade(0, 0.5f, 0, AppearAfterFifthSkill);
    }

    // His attack clips carry exactly one event each, and he acts on it whatever its name.
    protected override void OnAnimEvent(TrackEntry entry, string name)
    {
        switch (entry.Name, m_currentSkillIndex)
        {
            case (ANIM_SHOOT, 1):
                Shoot(m_smallBullet, m_smallBulletDamamge);
                break;
            case (ANIM_SHOOT, 3):
                Shoot(m_bigBullet, m_bigBulletDamage);
                break;
            case (ANIM_SUMMON, 2):
                Say(m_audioSummon);
                SpawnMonster(0, m_monsterScoutAmount);
                break;
            case (ANIM_SUMMON, 4):
                Say(m_audioSummon);
                SpawnMonster(1, m_monsterPlinkyAmount);
                break;
        }
    }

    protected override void OnAnimComplete(TrackEntry entry)
    {
        switch (entry.Name, m_currentSkillIndex)
        {
            case (ANIM_SHOOT, 1) when m_firstSkillCounter <= 1:
                FirstSkill();
                break;
            case (ANIM_SHOOT, 1):
                AfterVolley(() => NextBehaviour(StartSecondSkill, StartThirdSkill));
                break;
            case (ANIM_SHOOT, 3) when m_thirdSkillCounter < 2:
                ThirdSkill();
                break;
            case (ANIM_SHOOT, 3):
                AfterVolley(StartFourthSkill);
                break;
            case (ANIM_SUMMON, _):
                skeleton?.Play(ANIM_IDLE, loop: true);
                break;
        }
    }

    void AfterVolley(Action next)
    {
        skeleton?.Play(ANIM_IDLE, loop: true);
        Later(ShotIdleSeconds, next);
    }

    void Shoot(Template bullet, int damage)
    {
        if (player is null)
            return;
        var aim = Shots.Unit(player.Object.Require<Collider>().Bounds.Center - m_shotPoint.Position);
        var shot = Shots.Fire(bullet, Object.Parent, m_shotPoint.Position);
        var record = new DamageDealerInfo { damage = damage, attacker = shot.Transform };
        shot.Require<STEnemyBulletAttackable>().Init(aim, m_bulletSpeed, record);
        SoundManager.PlayEffect(m_audioShoot);
    }

    void SpawnMonster(int monsterIndex, int amount)
    {
        m_summons.NewWave();
        m_magicLines.Clear();
        // A turret of an earlier wave that still stands keeps its point, so none is ever called onto another.
        var free = monsterSpawnPostitions.Where(at => !m_summons.Holds(at)).ToList();
        var count = Math.Min(amount, free.Count);
        for (var i = 0; i < count; i++)
        {
            var at = free[Dice.Gameplay.Range(0, free.Count)];
            free.Remove(at);
            var monster = m_summons.Summon(m_monsterList[monsterIndex], m_childPortal, Object.Parent, at);
            if (monsterIndex == 0)
                SpawnMagicLine(center, monster.Transform);
        }
        Run(IDelayDestroyPortal());
    }

    void SpawnMagicLine(Transform start, Transform end)
    {
        var line = Shots.Fire(m_magicLine, Object.Parent, start.Position);
        line.Require<STObjectMagicLine>().Init(start, end);
        m_magicLines.Add(line);
    }

    IEnumerable<Wait> IDelayDestroyPortal()
    {
        yield return Wait.Seconds(PortalsLinger);
        m_summons.DestroyPortals();
        yield return Wait.Frame;
        if (m_currentSkillIndex == 4)
            Fade(0, 2, 0, () => NextBehaviour(null, StartFifthSkill));
    }

    void OnMonsterDead(SceneObject monster)
    {
        if (isDead || !m_summons.Forget(monster) || m_currentSkillIndex != 2)
            return;
        Fade(1, 0.5f);
        m_collider.Enabled = true;
        // Only a drop is followed by the stun: struck below the turning point while he called, he goes straight on to
        // the heavy volley, and a stun beside it would start that volley again when it ended.
        NextBehaviour(
            () =>
            {
                MoveTo(bottomPos, DropRatio, run: false);
                Run(IStun());
            },
            StartThirdSkill
        );
    }

    IEnumerable<Wait> IStun()
    {
        m_body.Active = false;
        m_bodyState = BodyState.Stun;
        skeleton?.Play(ANIM_STUN, loop: true);
        yield return Wait.Seconds(m_stunTime);
        m_body.Active = true;
        m_bodyState = BodyState.Normal;
        NextBehaviour(() => ScheduleFirstSkill(false), StartThirdSkill);
    }

    void Say(AudioClip? clip) => Say(clip, SoundDistance);

    Vector2 RandomFiringPoint() => Dice.Gameplay.Range(0, 100) <= 50 ? rightPos : leftPos;

    public override void Dead()
    {
        base.Dead();
        m_body.Active = false;
        Say(m_audioDead);
        Preferences.Set(DataKey.FIRST_BOSS_KILLED, 1);
        m_summons.DestroyAll();
        // Their scouts go without dying, so the beams would never draw back: they go with them.
        foreach (var line in m_magicLines.Where(line => line.Exists))
            line.Destroy();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        report.Require(monsterSpawnPostitions.Count > 0, "Stick needs points to call his monsters to");
        report.Require(m_monsterList.Count >= 2, "Stick needs his scout and the monster of his second wave");
        if (skeleton?.Data is not { } data)
            return;
        foreach (var clip in (string[])[ANIM_STUN, ANIM_RUN])
            data.RequireClip(report, clip);
        // He acts on any event of his attacks, so each must carry exactly one.
        foreach (var clip in (string[])[ANIM_SHOOT, ANIM_SUMMON])
        {
            data.RequireClip(report, clip, "attack");
            if (data.Clips.TryGetValue(clip, out var attack))
                report.Require(attack.Events.Count == 1, $"Stick's \"{clip}\" must carry exactly one event");
        }
    }
}
