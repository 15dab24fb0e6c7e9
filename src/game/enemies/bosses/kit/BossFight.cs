namespace Quib.Game;

/// <summary>
/// What every boss's fight shares: its entrance once, its start once, turning to the hero, travelling to a point,
/// fading, choosing by phase, and a death that stops it all, reports to the bar and gives the hero back his keys and
/// his view when it came before the fight began. A boss's own file holds its skills alone.
/// </summary>
public abstract class BossFight : STObjectBoss
{
    /// <summary>Arrived once this near, at full speed; nearer when slower.</summary>
    const float ArrivalReach = 0.2f;

    /// <summary>Its own camera, live during its entrance only.</summary>
    [Authored]
    public SceneObject? m_virtualCamera;

    [Authored]
    public float m_moveSpeed = 5;

    protected bool m_start;
    protected Vector2 m_baseScale;
    protected Vector2 m_skeletonScale;
    protected int m_direction;

    bool m_appeared;
    bool m_ready;
    float m_baseSpeed;
    Vector2? m_destination;
    Vector2 m_moveDirection;
    Tween? m_fadeTween;

    public int direction => m_direction;

    /// <summary>Its entrance has ended, and its fight may begin.</summary>
    public bool isReady => m_ready;

    public Vector2? destination => m_destination;

    protected abstract bool IsSecondPhase { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_baseSpeed = m_moveSpeed;
    }

    public override void Init()
    {
        m_baseScale = Transform.LocalScale;
        m_skeletonScale = skeleton?.Transform.LocalScale ?? Vector2.One;
        m_direction = m_baseScale.X > 0 ? -1 : 1;
        if (skeleton is null)
            return;
        Listen(skeleton.Started, entry => Unless(isDead, () => OnAnimStart(entry)));
        Listen(skeleton.Completed, entry => Unless(isDead, () => OnAnimComplete(entry)));
        Listen(skeleton.Event, (entry, name) => Unless(isDead, () => OnAnimEvent(entry, name)));
    }

    /// <summary>Each boss makes its entrance once, whichever circle was entered and however often.</summary>
    public sealed override void OnAppear()
    {
        if (m_appeared || isDead)
            return;
        m_appeared = true;
        Run(Entrance());
    }

    /// <summary>Every boss's readiness reaches all; each begins once, when its own entrance has ended.</summary>
    public sealed override void OnReadyPlay()
    {
        if (m_ready && !m_start && !isDead)
            base.OnReadyPlay();
    }

    public override void StartBoss() => m_start = true;

    /// <summary>The entrance, ending where the fight may begin.</summary>
    protected abstract IEnumerable<Wait> Entrance();

    protected void CameraLive(bool live) => m_virtualCamera?.Active = live;

    /// <summary>The last step of an entrance.</summary>
    protected void Ready()
    {
        m_ready = true;
        GameController.BossReady();
    }

    protected virtual void OnAnimStart(TrackEntry entry) { }

    protected virtual void OnAnimComplete(TrackEntry entry) { }

    protected virtual void OnAnimEvent(TrackEntry entry, string name) { }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        GameController.UpdateBossHp((int)maxHP, (int)m_currentHP);
    }

    public sealed override void OnResumeAfterHit() { }

    public override void Dead()
    {
        base.Dead();
        StopMove();
        StopAllRoutines();
        if (!m_appeared || m_ready)
            return;
        // Killed during its entrance: nothing else will end it, so its camera goes and the hero's keys come back, unless
        // another boss's entrance still runs and will give them back itself.
        CameraLive(false);
        // Every boss now in the level, also those that came after this one.
        var others = Scene.FindAll<BossFight>().Where(boss => boss != this && !boss.Object.IsDoomed);
        if (!others.Any(boss => boss.m_appeared && !boss.m_ready && !boss.isDead))
            GameController.ActiveInput(true);
    }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Object.Destroy();
    }

    /// <summary>Faces +1 or -1, keeping the bar unmirrored.</summary>
    protected void UpdateDirection(int direction)
    {
        m_direction = direction;
        Mirror(m_baseScale.X * direction);
    }

    /// <summary>Turns its picture by the sign of a width, keeping the bar unmirrored.</summary>
    protected void Mirror(float scaleX)
    {
        Transform.LocalScale = new(scaleX, m_baseScale.Y);
        if (healthProgress?.Object.Parent is { } bar)
            bar.Transform.LocalScale = new(MathF.Sign(scaleX), 1);
    }

    /// <summary>A sound heard about it, up to a distance.</summary>
    protected void Say(AudioClip? clip, float distance)
    {
        if (clip is not null)
            SoundManager.PlaySound3D(clip, distance, loop: false, Transform.Position);
    }

    protected void FaceToward(float x) => UpdateDirection(Transform.Position.X > x ? 1 : -1);

    /// <summary>The first action before the turning point, the second after; with none, it idles.</summary>
    protected void NextBehaviour(Action? firstPhaseAction, Action? secondPhaseAction)
    {
        if (isDead)
            return;
        if ((IsSecondPhase ? secondPhaseAction : firstPhaseAction) is { } action)
            action();
        else
            skeleton?.Play("idle", loop: true);
    }

    /// <summary>Sets off toward a point at a share of its speed, facing it; with none, it stops.</summary>
    protected void MoveTo(Vector2? des, float moveSpeedRatio, bool run = true)
    {
        m_destination = des;
        if (des is not { } to)
        {
            StopMove();
            return;
        }
        m_moveSpeed = m_baseSpeed * moveSpeedRatio;
        m_moveDirection = Shots.Unit(to - Transform.Position);
        if (run)
            skeleton?.Play("run", loop: true);
        UpdateDirection(Transform.Position.X > to.X ? 1 : -1);
    }

    protected void StopMove()
    {
        m_destination = null;
        myRigidbody?.Velocity = Vector2.Zero;
    }

    /// <summary>It has reached the point it set off for.</summary>
    protected virtual void ReachDestination() { }

    protected override void OnStep()
    {
        if (isDead || !m_start || m_destination is not { } to || myRigidbody is not { } body)
            return;
        body.Velocity = m_moveSpeed * m_moveDirection;
        if (Vector2.Distance(Transform.Position, to) <= m_moveSpeed / m_baseSpeed * ArrivalReach)
        {
            ReachDestination();
            if (m_destination == to)
                StopMove();
        }
    }

    /// <summary>Fades its picture, then acts, unless it died meanwhile.</summary>
    protected void Fade(float targetAlpha, float fadeTime, float delayTime = 0, Action? callback = null)
    {
        if (skeleton is not { } picture)
            return;
        m_fadeTween?.Kill();
        var from = picture.Color.A;
        m_fadeTween = Tween
            .Value(this, from, targetAlpha, fadeTime, alpha => picture.Color = Color.White with { A = alpha })
            .Delay(delayTime)
            .OnComplete(() => Unless(isDead, callback));
    }

    /// <summary>Waits, then acts, unless it died meanwhile; ended with its other routines.</summary>
    protected Routine Later(float seconds, Action action) => After(Wait.Seconds(seconds), () => Unless(isDead, action));

    static void Unless(bool dead, Action? action)
    {
        if (!dead)
            action?.Invoke();
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        report.Require(hitAnimation == "", "a boss has no flinch: its skills hold its first track");
        report.Require(knockbackStrength == 0 || !canBeKnockback, "a boss is not knocked back");
        report.Require(m_coinPhysic is not null, "a boss needs its coin burst");
        report.Require(visibleCollider?.Object.Get<BossVisibleRange>() is not null, "a boss needs its range circle");
    }
}
