namespace Quib.Pilot;

/// <summary>
/// Plays levels on a stage that runs the whole game, from its start, through the keys alone. The stage must read
/// the game's content and fetch its level bundles.
/// </summary>
public sealed class Pilot(Stage stage)
{
    /// <summary>More than the game needs to start and open a level.</summary>
    const float StartPatience = 60;

    /// <summary>How long a dead hero may take to stand again before the run counts as lost.</summary>
    const float RevivalPatience = 10;

    /// <summary>How long the end of a run may take once the route is done.</summary>
    const float EndPatience = 15;

    /// <summary>More than any cutscene of a level plays, its board's countdown included.</summary>
    const float CutscenePatience = 90;

    readonly Hands m_hands = new(stage.Input);
    int m_frames;
    int m_deaths;

    /// <summary>Those picked up, as the level's counter shows them; the win adds a bonus that is no pick-up.</summary>
    int m_coins;

    (GameInfo Info, LevelResult Result)? m_run;
    bool m_wasDead;

    /// <summary>Before each frame of play, for a clock that times the frames alone.</summary>
    public Action? BeforeFrame { get; init; }

    /// <summary>After each frame of play, for a window to show it.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>After each frame while the game starts, for a host whose loads keep to real time.</summary>
    public Action? WhileStarting { get; init; }

    /// <summary>Starts the game on a level and follows its route to the end of the run.</summary>
    public Flight Fly(string level, Route route) =>
        Start(level) is { Length: > 0 } trouble ? Lost(level, trouble) : FlyRun(level, route);

    /// <summary>Starts the game on a level, and runs it until the hero takes the keys; says why not if he does not.</summary>
    public string Start(string level)
    {
        GameState.Reset();
        var first = Catalogue.Get<GameConfigObject>("config/game")?.worlds.FirstOrDefault()?.levels.FirstOrDefault();
        if (first is null)
            return "the game lists no level to stand it in for";
        Services.RemoteConfig = new StandInConfig(first.levelPath, level);
        Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();

        for (var waited = 0f; !IsInPlay(level); waited += Time.Step)
        {
            if (waited > StartPatience)
                return "the level never began";
            stage.RunFrame();
            WhileStarting?.Invoke();
        }
        return "";
    }

    /// <summary>Follows a route through the level in play to the end of its run.</summary>
    public Flight FlyRun(string level, Route route)
    {
        (m_frames, m_deaths, m_coins, m_wasDead) = (0, 0, 0, false);
        m_run = (MainModel.gameInfo, MainModel.levelResult);
        var hasGoal = Scene.FindAll<ObjectHome>().Count > 0;
        var trouble = FollowRoute(route);
        if (trouble.Length == 0 && !Result.isComplete)
            trouble =
                Await(() => Result.isComplete, EndPatience) ? ""
                : Hero() is { IsFinishing: true } ? "the goal was reached, and the run did not end"
                : hasGoal ? $"the run did not end after the route, at {Where()}"
                : Flight.NoGoal;
        var result = Result;
        return new(
            level,
            result.isComplete,
            result.point,
            result.maxPoint,
            m_coins,
            m_deaths,
            m_frames * Time.Step,
            result.isComplete ? "" : trouble
        );
    }

    /// <summary>The level in play that takes a player's keys, if one is.</summary>
    public static string? LevelInPlay() => MainModel.gameInfo?.levelPath is { } level && IsInPlay(level) ? level : null;

    /// <summary>The level is there and takes a player's keys.</summary>
    static bool IsInPlay(string level) =>
        MainModel.gameInfo?.levelPath == level
        && Scene.FindAll<STPlayerStats>().Count > 0
        && Scene.FindAll<InputController>().Any(input => input.IsRunning);

    /// <summary>The run being followed.</summary>
    LevelResult Result => m_run!.Value.Result;

    string FollowRoute(Route route)
    {
        List<Vector2> begunAt = [];
        for (var step = 0; step < route.Count; step++)
        {
            var intention = route.Step(step);
            begunAt.Add(Hero()?.Feet ?? Vector2.Zero);
            for (var since = 0f; ; since += Time.Step)
            {
                if (Result.isComplete || Hero() is { IsFinishing: true })
                    return "";
                if (since > intention.Patience)
                    return $"gave up on \"{intention}\" at {Where()}";
                if (Hero() is not { } sight)
                    return "the hero is gone";
                if (sight.IsOutOfLevel)
                    return $"fell out of the level at {sight.Feet.X:0.0}";
                if (sight.IsDead)
                {
                    if (!Await(() => Hero() is { IsDead: false }, RevivalPatience))
                        return $"died at {Where()}";
                    if (Resumed(begunAt, step) is var back && back == step)
                        continue;
                    // Back at a checkpoint, he takes up the route where he first stood there, as a player would.
                    begunAt.RemoveRange(back, begunAt.Count - back);
                    step = back - 1;
                    break;
                }
                // A player keeps his hands off while a cutscene has the keys, and presses afresh once it is over.
                if (MainModel.inCutscene)
                {
                    if (!Await(() => !MainModel.inCutscene, CutscenePatience))
                        return $"a cutscene never ended, at {Where()}";
                    continue;
                }

                m_hands.Lift();
                if (intention.Fly(sight, m_hands, since))
                    break;
                Step();
            }
        }
        m_hands.LetGoOfAll();
        return "";
    }

    /// <summary>The step, this one or one before it, that began nearest where the hero has come back to life.</summary>
    static int Resumed(List<Vector2> begunAt, int step)
    {
        var feet = Hero()?.Feet ?? begunAt[step];
        var nearest = step;
        for (var earlier = step - 1; earlier >= 0; earlier--)
            if (Vector2.Distance(begunAt[earlier], feet) < Vector2.Distance(begunAt[nearest], feet))
                nearest = earlier;
        return nearest;
    }

    /// <summary>Runs frames with no key held until a condition holds.</summary>
    bool Await(Func<bool> condition, float seconds)
    {
        m_hands.LetGoOfAll();
        for (var waited = 0f; !condition(); waited += Time.Step)
        {
            if (waited > seconds)
                return false;
            Step();
        }
        return true;
    }

    void Step()
    {
        BeforeFrame?.Invoke();
        stage.RunFrame();
        AfterFrame?.Invoke();
        m_frames++;
        // A boss's level begun again after a death is a run of its own.
        if (m_run is { Result.isComplete: false } && MainModel.levelResult is { } begunAgain && begunAgain != Result)
            m_run = (MainModel.gameInfo, begunAgain);
        if (m_run is { Result.isComplete: false } run)
            m_coins = run.Info.levelCoin * GameInfo.CoinUnit;
        var dead = Hero()?.IsDead ?? false;
        if (dead && !m_wasDead)
            m_deaths++;
        m_wasDead = dead;
    }

    static string Where() => Hero()?.Feet is { } feet ? $"{feet.X:0.0}, {feet.Y:0.0}" : "nowhere";

    static Sight? Hero() =>
        Scene.FindAll<STPlayerStats>().FirstOrDefault(hero => hero.IsRunning) is { } hero ? new(hero) : null;

    Flight Lost(string level, string trouble) => new(level, false, 0, 0, 0, m_deaths, m_frames * Time.Step, trouble);
}
