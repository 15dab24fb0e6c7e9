using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// A level scene on a small journey: a world of four levels, each with three stars, and a boss level. The run is
/// played through the hub's operations, as the hero and the level's objects call them.
/// </summary>
public abstract class RunTest : FoundationTest
{
    protected const string Stars =
        "children: { s1: { tag: star }, s2: { tag: star }, s3: { tag: star }, hidden: { tag: star, active: false } }";

    const string Upgrades = """
        type: UpgradeConfig
        tavrinUpgradeStats:
          - { statsName: Health Point, baseValue: 200, statsUpgrade: { increaseRate: 0.1 } }
          - { statsName: Coin Bonus, baseValue: 10, statsUpgrade: { increaseRate: 0.1 } }
        """;

    // The level scene with the buttons that it shows or hides.
    const string View = """
        GamePlayScene: { buttonPause: ./pause, buttonIdleChest: ./chest, pointObject: ./stars, hiddenCutSceneUI: [./pause, ./chest, ./stars] }
        LevelManager: {}
        children: { pause: {}, chest: {}, stars: {} }
        """;

    /// <param name="level">What every level holds.</param>
    /// <param name="more">More of the configuration.</param>
    /// <param name="files">More content.</param>
    protected RunTest(string level = Stars, string more = "", params (string File, string Yaml)[] files)
    {
        string[] paths = ["a0", "a1", "a2", "a3", "b0", "w1_Boss_Golem"];
        UseJourney(
            [paths[..4], paths[4..]],
            more,
            [
                .. paths.Select(path => ($"level-{path}.template", level)),
                ("upgrades.asset", Upgrades),
                ("view.template", View),
                .. files,
            ]
        );
        Services.Analytics = Sent;
        SystemVariable.analyticsReady = true;
        Progress.upgradeConfig = Catalogue.Get<UpgradeConfig>("upgrades")!;
        Ear = Ear.Make();
        Ear.Object.Persistent = true;
        Ear.Listen(GameController.levelLoadedEvent, () => m_loaded = true);
        Ear.Listen(GameController.quitEvent, (reason, force) => Quits.Add(force ? $"{reason}!" : $"{reason}"));
    }

    bool m_loaded;

    protected FakeTracking Sent { get; } = new();
    protected Ear Ear { get; }

    /// <summary>Every quit, "!" marking a forced one.</summary>
    protected List<string> Quits { get; } = [];

    protected GameInfo Info => MainModel.gameInfo;
    protected LevelResult Result => MainModel.levelResult;

    /// <summary>Sets the remote values, as they arrive at start-up.</summary>
    protected void Remote(params (string Key, string Value)[] values)
    {
        var remote = new FakeRemoteConfig();
        foreach (var (key, value) in values)
            remote.Server[key] = value;
        Services.RemoteConfig = remote;
        new SceneObject("remote") { Persistent = true }.Add<RemoteConfig>();
        SystemController.InitAnalytics();
        RunUntil(() => RemoteConfig.IsParsed);
    }

    /// <summary>Opens the level scene on a run, and waits until its level is there.</summary>
    protected GamePlayScene Play(int world, int level, PlayMode mode = PlayMode.Normal)
    {
        MainModel.InitGameInfo(level, world, mode);
        m_loaded = false;
        var scene = Catalogue.Get<Template>("view")!.Spawn().Require<GamePlayScene>();
        RunUntil(() => m_loaded);
        Sent.Lines.Clear();
        return scene;
    }

    /// <summary>The analytics events sent since the level was loaded, by name.</summary>
    protected string[] Reported()
    {
        RunFrames(10);
        return [.. Sent.Of("analytics").Select(line => line.Split(' ')[0])];
    }
}
