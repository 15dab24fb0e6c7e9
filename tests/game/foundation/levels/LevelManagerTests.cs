/*
 * Runs the level manager against bundles served from memory and checks which level it loads, what
 * it falls back to and what it unloads. Play is the path for every test: it sets up the
 * configuration, remote values and game info, adds HubEars and the manager, raises loadMapEvent
 * and waits for an answer. The answer lands in m_heard, as "ready" for a loaded level or the name
 * of the scene the player is sent to. The levels left under the manager's object show what was
 * created.
 */
using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Tests;

public sealed class LevelManagerTests : BundleTest
{
    const int Worlds = 6;
    const int LevelsAWorld = 4;

    readonly List<string> m_heard = [];

    public LevelManagerTests()
    {
        var levels = Enumerable
            .Range(0, Worlds)
            .SelectMany(world => Enumerable.Range(0, LevelsAWorld).Select(level => $"w{world}-{level}"));
        // Serves w0-0 to w5-3 and, of the bosses, only boss-4, the one that a test loads.
        Serve([.. levels.Append("boss-4").Select(path => LevelManager.KeyPrefix + path)]);
    }

    /// <summary>
    /// With the loop beginning at 3, world 5 plays world 5 - 3 = 2 and world 3 plays world 0, while
    /// world 2 is before the loop and plays itself. At 0 or below there is no loop.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, "w5-1")]
    [InlineData(0, 5, "w5-1")]
    [InlineData(3, 5, "w2-1")]
    [InlineData(3, 3, "w0-1")]
    [InlineData(3, 2, "w2-1")]
    public void The_worlds_from_the_loops_beginning_repeat_the_first_ones_while_the_running_number_goes_on(
        int loopBegin,
        int world,
        string loaded
    )
    {
        var manager = Play(world, level: 1, PlayMode.Normal, ("WORLD_LOOP_BEGIN", $"{loopBegin}"));

        Assert.Equal(loaded, MainModel.gameInfo.levelPath);
        // Counts by the world asked for and not the one loaded: world 5, level 1 gives 5 * 4 + 1 =
        // 21.
        Assert.Equal(world * LevelsAWorld + 1, MainModel.levelResult.fakeLevelIndex);
        Assert.Equal(["ready"], m_heard);
        Assert.Equal(["level"], manager.Object.Children.Select(child => child.Tag));
    }

    [Fact]
    public void A_boss_run_counts_its_index_from_one_and_loads_the_boss_level()
    {
        Play(world: 0, level: 4, PlayMode.Boss);

        Assert.Equal(("boss-4", 5), (MainModel.gameInfo.levelPath, MainModel.levelResult.fakeLevelIndex));
    }

    /// <summary>
    /// Play configures five bosses, 0 to 4, and no survival levels, so neither index has a row.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Boss, 5)]
    [InlineData(PlayMode.Survival, 0)]
    public void A_run_without_its_level_row_starts_nothing_and_sends_the_player_home(PlayMode mode, int level)
    {
        var manager = Play(world: 0, level, mode);

        Assert.Equal(["Home"], m_heard);
        Assert.Empty(manager.Object.Children);
        Assert.Equal([$"There is no {mode} level {level} to play"], Logged.UnclaimedErrors);
        Logged.UnclaimedErrors.Clear();
    }

    [Theory]
    [InlineData("w3-2", "w3-2")]
    [InlineData("missing", "w0-2")]
    // What a remote value names is a key of the catalogue, never a file.
    [InlineData("bundles/level-w3-2", "w0-2")]
    public void A_test_level_that_cannot_be_created_falls_back_to_the_level_it_stands_for(string standIn, string loaded)
    {
        // The list holds the name of a second remote key, whose value is the level to play in
        // place of w0-2.
        var manager = Play(0, 2, PlayMode.Normal, ("LEVEL_TEST_LIST", "LEVEL_TEST_w0-2"), ("LEVEL_TEST_w0-2", standIn));

        Assert.Equal(loaded, MainModel.gameInfo.levelPath);
        Assert.Equal(["ready"], m_heard);
        Assert.Single(manager.Object.Children);
        if (loaded != standIn)
            Logged.ExpectError($"Could not load \"level-{standIn}\"");
    }

    [Fact]
    public void A_level_that_cannot_be_created_even_by_its_own_path_sends_the_player_home()
    {
        // The request itself succeeds, but three bytes are no bundle. The same answer is given to
        // every request, so trying again cannot help.
        Web.Answer(Address("level-w0-2"), FakeAnswer.Bytes([1, 2, 3]));

        var manager = Play(0, 2, PlayMode.Normal);

        Assert.Equal(["Home"], m_heard);
        Assert.Empty(manager.Object.Children);
        Logged.ExpectError("Could not load \"level-w0-2\": Unable to load asset bundle from");
        // The second request shows that the level is tried again by its own path before the player
        // is sent home.
        Assert.Equal(2, Web.CountFor(Address("level-w0-2")));
    }

    [Fact]
    public void Leaving_the_level_destroys_it_and_unloads_only_its_own_bundles()
    {
        var provider = new EncryptedBundleProvider(Web);
        var warmed = ((string[])["level-w0-2", "level-w0-3"])
            .Select(key => provider.Provide(Catalogue.Entry(key)!))
            .ToList();
        // Both bundles must be loaded before the level starts, or the final check could not tell
        // an unloaded bundle from one that never arrived.
        RunUntil(() => warmed.All(resource => resource.IsDone));
        var manager = Play(0, 2, PlayMode.Normal);
        var level = manager.Object.Children.Single();

        MainController.OpenScene(SceneType.Home);
        RunFrames();

        Assert.False(level.IsLive);
        // The bundle of the level played is gone, while that of w0-3, loaded by the test alone,
        // stays.
        Assert.Equal([false, true], warmed.Select(resource => resource.GetAssetBundle() is { IsLoaded: true }));
    }

    /// <summary>
    /// Sets up all that the manager reads before raising the event, with the ears in place first,
    /// since an answer raised before they listen would be lost. The wait ends at the first answer,
    /// and the extra frame lets a second, unwanted one show up in m_heard.
    /// </summary>
    LevelManager Play(int world, int level, PlayMode mode, params (string Key, string Value)[] remote)
    {
        var config = new GameConfigObject
        {
            worlds =
            [
                .. Enumerable
                    .Range(0, Worlds)
                    .Select(w => new WorldLevelConfig
                    {
                        levels =
                        [
                            .. Enumerable
                                .Range(0, LevelsAWorld)
                                .Select(l => new LevelConfig { levelPath = $"w{w}-{l}" }),
                        ],
                    }),
            ],
            bossLevels = [.. Enumerable.Range(0, 5).Select(boss => new BossConfig { levelPath = $"boss-{boss}" })],
        };
        new SceneObject("config").Add<ConfigLoader>(loader => loader.config = config);
        StartRemoteConfig(remote.ToDictionary());
        MainModel.InitGameInfo(level, world, mode);

        new SceneObject("ears").Add<HubEars>(ears => ears.Heard = m_heard);
        var manager = new SceneObject("levels").Add<LevelManager>();
        GameController.loadMapEvent.Raise();
        RunUntil(() => m_heard.Count > 0);
        RunFrames();
        return manager;
    }

    /// <summary>
    /// The service has to be in place before the component that uses it. Waiting for IsParsed keeps
    /// a level from starting before the test's values can be read.
    /// </summary>
    void StartRemoteConfig(Dictionary<string, string> values)
    {
        Services.RemoteConfig = new FixedRemoteConfig(values);
        new SceneObject("remote").Add<RemoteConfig>();
        SystemController.InitAnalytics();
        RunUntil(() => RemoteConfig.IsParsed);
    }

    sealed class FixedRemoteConfig(Dictionary<string, string> values) : IRemoteConfigService
    {
        public Task<bool> CheckAvailable() => Task.FromResult(true);

        /// <summary>
        /// TryAdd fills in only the missing keys, so a value given by the test, such as
        /// WORLD_LOOP_BEGIN, wins over the default.
        /// </summary>
        public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
        {
            foreach (var (key, value) in defaults)
                values.TryAdd(key, value);
        }

        public Task Fetch(TimeSpan cacheExpiry) => Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        public string GetValue(string key) => values.GetValueOrDefault(key, "");
    }
}

/// <summary>Notes what the level manager tells the hubs.</summary>
public sealed class HubEars : Component
{
    /// <summary>
    /// The listeners read this when an event comes, not when they are registered, so they write to
    /// the list that Play puts here.
    /// </summary>
    public List<string> Heard { get; set; } = [];

    protected override void OnCreate()
    {
        Listen(GameController.levelLoadedEvent, () => Heard.Add("ready"));
        Listen(MainController.openSceneEvent, type => Heard.Add($"{type}"));
    }
}
