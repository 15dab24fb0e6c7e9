using EncryptedAsset.Runtime;

namespace Quib.Pilot;

/// <summary>
/// Plays the whole game from its start under a monkey's hands for some minutes of game time, and notes each fault
/// once: an error in the log, a NaN, a hero outside the level, a game that long answers nothing with nothing to
/// press, a negative total, or handlers, objects, tweens or loops that keep growing from one visit home to the next.
/// The stage must read the game's content and fetch its level bundles.
/// </summary>
public sealed class Soak(Stage stage, FaultLog log, SoakCalendar calendar, int seed)
{
    /// <summary>Longer than any curtain, entrance or cutscene that takes the keys and offers nothing to press.</summary>
    const float Unanswered = 20;

    /// <summary>After coming home, when the curtain has gone and the popups that greet the player are open.</summary>
    const float Settled = 4;

    /// <summary>The first visit sets up, and the rest fall in thirds that each need two visits to compare.</summary>
    const int VisitsToJudgeGrowth = 7;

    readonly Monkey m_monkey = new(stage, seed);
    readonly List<Fault> m_faults = [];
    readonly HashSet<string> m_told = [];
    readonly List<Census> m_visitsHome = [];
    readonly List<string> m_levels = [];
    STPlayerStats? m_hero;
    float m_silent;
    float? m_cameHome;
    bool m_countedHome;

    /// <summary>While a level's bundle is fetched, for a host whose downloads keep to real time.</summary>
    public Action? WhileFetching { get; init; }

    /// <summary>Where the play went, for a reader to judge how much the soak has seen.</summary>
    public string Summary =>
        $"{m_levels.Count} levels played ({string.Join(", ", m_levels.CountBy(level => level).Select(level => $"{level.Key} {level.Value}"))}), "
        + $"{m_visitsHome.Count} visits home{TooFewToJudge}, {MainModel.totalCoin} coins";

    /// <summary>A soak too short to come home often enough says that it could not look for growth.</summary>
    string TooFewToJudge =>
        m_visitsHome.Count < VisitsToJudgeGrowth
            ? $" (too few to judge growth, which takes {VisitsToJudgeGrowth})"
            : "";

    public IReadOnlyList<Fault> Run(float minutes)
    {
        GameState.Reset();
        Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();
        for (var frame = 0; frame < minutes * 60 / Time.Step; frame++)
        {
            m_monkey.Act();
            if (!RanFrame())
                break;
            calendar.Advance();
            if (WebRequestQueue.ActiveCount > 0)
                WhileFetching?.Invoke();
            Inspect();
        }

        CheckGrowth();
        return m_faults;
    }

    /// <summary>
    /// Runs a frame, and tells of what escaped every guard of the game. What it left half done cannot be played on from.
    /// </summary>
    bool RanFrame()
    {
        try
        {
            stage.RunFrame();
            return true;
        }
        catch (Exception escaped)
        {
            Tell($"the frame threw, and the soak stops: {escaped}");
            return false;
        }
    }

    void Inspect()
    {
        foreach (var error in log.TakeErrors())
            Tell(error);

        var hero = Scene.FindAll<STPlayerStats>().FirstOrDefault(hero => hero.IsRunning);
        if (hero is not null && hero != m_hero)
            m_levels.Add(MainModel.gameInfo?.levelPath ?? "?");
        m_hero = hero;
        if (hero is not null && new Sight(hero).IsOutOfLevel)
            Tell($"the hero fell out of the level {Where()}");
        FollowSilence(hero);
        FollowHome();

        if (Time.Frame % 60 != 0)
            return;
        foreach (var item in Scene.Objects)
            if (!float.IsFinite(item.Transform.Position.X + item.Transform.Position.Y))
                Tell($"{item.Path} is at {item.Transform.Position}");
        foreach (var (total, value) in Totals())
            if (value < 0)
                Tell($"the {total} total is {value}");
    }

    /// <summary>Time stopped or the keys taken, and nothing else on the screen to press.</summary>
    void FollowSilence(STPlayerStats? hero)
    {
        // The search for something to press is dear, so it is made twice a second.
        var answers =
            hero is not null && Time.Scale > 0 && Scene.Find<InputController>() is { TakesKeys: true }
            || Time.Frame % 30 == 0 && Pressable.AnyBeyondHud();
        m_silent = answers ? 0 : m_silent + Time.Step;
        if (m_silent > Unanswered)
            Tell($"nothing has answered for {Unanswered} s {Where()}: {Silence()}");
    }

    /// <summary>
    /// Counts each visit home at its quietest, once a second from when it has settled until it ends, so that a coin rain
    /// or a popup's tweens still under way are not taken for what stays.
    /// </summary>
    void FollowHome()
    {
        if (Scene.Find<MainScene>() is null)
        {
            (m_cameHome, m_countedHome) = (null, false);
            return;
        }

        m_cameHome ??= Time.Real;
        if (Time.Real - m_cameHome <= Settled || Time.Frame % 60 != 0)
            return;

        var now = Census.Take();
        if (m_countedHome)
            m_visitsHome[^1] = Census.Least(m_visitsHome[^1], now);
        else
            m_visitsHome.Add(now);
        m_countedHome = true;
    }

    /// <summary>Faults each count that keeps growing over the visits home, after the first, which sets up.</summary>
    void CheckGrowth()
    {
        if (m_visitsHome.Count < VisitsToJudgeGrowth)
            return;
        var visits = m_visitsHome.Skip(1).ToList();
        foreach (
            var (what, count) in (ReadOnlySpan<(string, Func<Census, int>)>)
                [
                    ("handlers", c => c.Handlers),
                    ("objects", c => c.Objects),
                    ("tweens", c => c.Tweens),
                    ("loops", c => c.Loops),
                ]
        )
        {
            if (KeepsGrowing(visits.Select(count).ToList()))
                Tell($"{what} grow from visit to visit home: {string.Join(", ", m_visitsHome.Select(count))}");
        }
    }

    /// <summary>Whether counts rise from each third of the visits to the next, as a leak does and a one-off step, such as an object made on first use, does not.</summary>
    public static bool KeepsGrowing(IReadOnlyList<int> counts)
    {
        var third = counts.Count / 3;
        var (first, middle, last) = (counts.Take(third), counts.Skip(third).Take(third), counts.Skip(2 * third));
        return middle.Min() > first.Max() && last.Min() > middle.Max();
    }

    static IEnumerable<(string, int)> Totals() =>
        [
            ("coin", MainModel.totalCoin),
            ("heart", MainModel.totalHeart),
            ("peach", MainModel.totalPeach),
            ("star", MainModel.totalStar),
        ];

    static string Silence() =>
        $"time scale {Time.Scale}, keys {(Scene.Find<InputController>() is { TakesKeys: true } ? "on" : "off")}, "
        + $"popups [{string.Join(", ", Scene.Find<PopupManager>()?.Shown ?? [])}]";

    static string Where() =>
        Scene.Find<MainScene>() is not null ? "at home"
        : Scene.FindAll<STPlayerStats>().FirstOrDefault(hero => hero.IsRunning) is { } hero
            ? $"in {MainModel.gameInfo?.levelPath} at {hero.Transform.Position.X:0.0}, {hero.Transform.Position.Y:0.0}"
        : $"in {MainModel.gameInfo?.levelPath ?? "no level"}, with no hero";

    void Tell(string what)
    {
        if (m_told.Add(what))
            m_faults.Add(new(Time.Frame, what));
    }
}
