namespace Quib.Game;

/// <summary>
/// The frame of every boss fight: it hears the run's moments, sizes the circle that makes the boss appear, and when the
/// last boss of the level has died, bursts its coins and raises three stars and its trigger.
/// </summary>
public class STObjectBoss : STObjectInteractive, IBossHealth
{
    const int Stars = 3;
    const float StarSeconds = 0.25f;

    /// <summary>The coin burst, off until the boss has died.</summary>
    [Authored]
    public SceneObject m_coinPhysic = null!;

    [Authored]
    public float visibleRange = 10;

    /// <summary>Where the hero makes the boss appear.</summary>
    [Authored]
    public CircleCollider? visibleCollider;

    [Authored]
    public string animIdle = "";

    [Authored]
    public string animWin = "";

    /// <summary>Coin units of the burst.</summary>
    [Authored]
    public int coin = 5;

    public List<STObjectBoss> sameBossesInLevel { get; private set; } = [];

    /// <summary>Its death clip has ended; bosses that die together award once, for the last to get here.</summary>
    bool m_deathFinished;

    float IBossHealth.hp => currentHP;
    float IBossHealth.maxHp => maxHP;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameController.readyEvent, OnReady);
        Listen(GameController.bossReadyEvent, OnReadyPlay);
        Listen(GameController.stopPlayerEvent, OnFinish);
        Listen(GameController.loadSavePointEvent, OnResetSavePoint);
        Listen(GameController.bossAppearEvent, OnAppear);
        m_coinPhysic.Send("UpdateCoin", coin);
        sameBossesInLevel = Scene.FindAll<STObjectBoss>().FindAll(boss => boss.Object.Active);
    }

    protected override void OnStart()
    {
        visibleCollider?.Radius = visibleRange;
        Init();
    }

    public virtual void OnAppear() { }

    public virtual void OnResetSavePoint(Vector2? savePoint) { }

    public virtual void OnFinish(bool isFinish) { }

    public virtual void OnReadyPlay()
    {
        if (player is not null)
            StartBoss();
    }

    public virtual void OnReady() =>
        After(
            Wait.Frame,
            () =>
            {
                if (animIdle != "")
                    skeleton?.Play(animIdle, loop: true);
            }
        );

    /// <summary>The boss kind's own start-up.</summary>
    public virtual void Init() { }

    public virtual void StartBoss() { }

    public override void OnDeadFinish()
    {
        base.OnDeadFinish();
        m_deathFinished = true;
        m_coinPhysic.SetParent(Object.Parent);
        m_coinPhysic.Transform.Rotation = 0;
        m_coinPhysic.Active = true;
        CoroutineHelper.NewCoroutine(AwardPoints(Transform.Position, Object.Parent));
    }

    IEnumerable<Wait> AwardPoints(Vector2 from, SceneObject? level)
    {
        if (sameBossesInLevel.Exists(boss => boss != this && !boss.m_deathFinished))
            yield break;

        for (var star = 0; star < Stars; star++)
        {
            if (star > 0)
                yield return Wait.Seconds(StarSeconds);
            // The level may have been left while the stars rose; they belong to no other run.
            if (level is { Exists: false } or { IsDoomed: true })
                yield break;
            GameController.UpdatePoint(1, from, 1);
        }

        if (deadKeyTrigger != "")
            GameController.DoTrigger(deadKeyTrigger, true, null);
    }
}
