/*
 * Follows RemoteConfig from its creation to the parsed values, with a fake service as the server
 * and Saved.Values as the preferences kept between launches. A value may be built in, cached by an
 * earlier launch or fetched. Start creates the component and its listener before InitAnalytics
 * sets the chain going, then runs frames until the parse. Relaunch stands for a new launch, and
 * must come before Start because cached values are read at creation.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class RemoteConfigTests : ServiceTest
{
    readonly FakeRemoteConfig m_service = new();
    int m_loaded;

    public RemoteConfigTests() => Services.RemoteConfig = m_service;

    /// <summary>Creates the component, as the loading scene does, and runs its chain to the end.</summary>
    void Start()
    {
        new SceneObject("remote").Add<RemoteConfig>();
        new SceneObject("listener").Add<Probe>().Listen(SystemController.configLoadedEvt, () => m_loaded++);
        SystemController.InitAnalytics();
        // An absent service means that no parse will come, so the wait then ends once the frame
        // count passes 10. The && binds tighter than the ||, so this limit does not apply while
        // the service is available.
        RunUntil(() => RemoteConfig.IsParsed || !m_service.IsAvailable && Time.Frame > 10);

        // The preferences reach their store at the end of the frame.
        RunFrames(1);
    }

    /// <summary>
    /// Saves the entries before starting over, so that the next component finds them at creation.
    /// The same m_service is installed again after the reset, and keeps its Server entries and
    /// active values.
    /// </summary>
    void Relaunch(params (string Key, object Value)[] saved)
    {
        foreach (var (key, value) in saved)
            Saved.Values[key] = value;
        Restart();
        GameState.Reset();
        Services.RemoteConfig = m_service;
    }

    [Fact]
    public void A_first_launch_offline_uses_the_built_in_values_and_pushes_the_booster_levels()
    {
        m_service.FetchFails = true;
        Assert.Empty(RemoteConfig.levelsShowBoosterStore);

        Start();

        Assert.True(SystemVariable.analyticsReady);
        Assert.Equal(1, m_loaded);
        Assert.Equal(["6", "9"], RemoteConfig.levelsShowBoosterStore);
        Assert.Equal(["3", "5", "10"], RemoteConfig.scalePowerMonsterNormalMode);
        Assert.Empty(RemoteConfig.levelsShowRateUs);
        Assert.Equal(
            (true, 2, 200, 86400),
            (
                RemoteConfig.forcePlayBegin,
                RemoteConfig.levelBackToMain,
                RemoteConfig.playerMaxHealth,
                RemoteConfig.skinComboLifetime
            )
        );
        // This list has neither a cached text nor built-in levels, so no default is pushed for it.
        Assert.False(m_service.Defaults.ContainsKey("LEVELS_SHOW_RATE_US"));
        Assert.Equal(
            ("", "false", "3,5,10"),
            (
                m_service.Defaults["MAP_SORT_ORDER"],
                m_service.Defaults["SHOW_DECOR"],
                m_service.Defaults["INCREASE_MONSTER_AFTER_FLOOR"]
            )
        );
        // The parse writes what it took to the preferences, even when the fetch failed and the
        // value is the default.
        Assert.Equal(200, Saved.Values["PLAYER_MAX_HEALTH"]);
    }

    [Fact]
    public void Cached_values_are_read_at_creation_and_pushed_as_the_defaults()
    {
        Relaunch(("SHOW_NO_INTERNET", 2), ("NOT_BACK_TO_MAIN", 7), ("LEVELS_SHOW_RATE_US", "4,8"));
        // The chain stops here before analyticsReady and the loaded event, so the test sees only
        // what creation read.
        m_service.IsAvailable = false;
        Start();

        // A cached truth other than 1 is false.
        Assert.False(RemoteConfig.showNoInternet);
        Assert.Equal(7, RemoteConfig.levelBackToMain);
        // A list of texts is made from its cached text only once the service has been found.
        Assert.Empty(RemoteConfig.levelsShowRateUs);
        Assert.False(SystemVariable.analyticsReady);
        Assert.Equal(0, m_loaded);

        m_service.IsAvailable = true;
        // With nothing new to save, the entries saved above are read again: the 7 and the 2, taken
        // as false, are now pushed as texts.
        Relaunch();
        Start();
        Assert.Equal("7", m_service.Defaults["NOT_BACK_TO_MAIN"]);
        Assert.Equal("false", m_service.Defaults["SHOW_NO_INTERNET"]);
    }

    [Fact]
    public void A_cached_list_is_made_when_the_defaults_are_pushed_and_replaced_by_the_parse()
    {
        Relaunch(("LEVELS_SHOW_RATE_US", "4,8"));
        // Holding the fetch opens a gap between pushing the defaults and parsing, in which the
        // cached list can be seen.
        m_service.HeldFetch = new();
        m_service.Server["LEVELS_SHOW_RATE_US"] = "12";
        new SceneObject("remote").Add<RemoteConfig>();
        Assert.Empty(RemoteConfig.levelsShowRateUs);

        SystemController.InitAnalytics();
        RunUntil(() => m_service.Defaults.Count > 0);
        Assert.Equal(["4", "8"], RemoteConfig.levelsShowRateUs);

        // The fake copied Server when the fetch began, so releasing the task lets the 12 be
        // activated and parsed.
        m_service.HeldFetch.SetResult();
        RunUntil(() => RemoteConfig.IsParsed);
        Assert.Equal(["12"], RemoteConfig.levelsShowRateUs);
    }

    [Fact]
    public void The_services_values_are_taken_and_cached()
    {
        m_service.Server["FORCE_PLAY_BEGIN"] = "false";
        m_service.Server["WORLD_LOOP_BEGIN"] = "4294967298";
        m_service.Server["LEVEL_MOD_SHOW_BTN_WATCH_AD_X2"] = "0";
        m_service.Server["INCREASE_MONSTER_AFTER_LEVEL"] = "  4,6,12 ";
        m_service.Server["LEVELS_SHOW_SHOP_BOOSTER"] = "6, 9";
        m_service.Server["LEVELS_SHOW_RATE_US"] = " 3,5 ";
        Start();

        Assert.False(RemoteConfig.forcePlayBegin);
        Assert.Equal(0, Saved.Values["FORCE_PLAY_BEGIN"]);
        // The text 4294967298 is 2^32 + 2, so keeping its low 32 bits leaves 2.
        Assert.Equal(2, RemoteConfig.worldLoopBegin);
        // A fetched 0 is not kept here: it becomes 1.
        Assert.Equal(1, RemoteConfig.levelModX2Button);
        Assert.Equal(["4", "6", "12"], RemoteConfig.scalePowerMonsterNormalMode);
        // Splitting at the comma keeps the inner space, so "6, 9" gives "6" and " 9". The outer
        // spaces of " 3,5 " are gone from both the list and its cached text.
        Assert.Equal(["6", " 9"], RemoteConfig.levelsShowBoosterStore);
        Assert.Equal(["3", "5"], RemoteConfig.levelsShowRateUs);
        Assert.Equal("3,5", Saved.Values["LEVELS_SHOW_RATE_US"]);
        // The booster list is used when fetched but not written to the preferences, unlike the
        // rate-us list.
        Assert.False(Saved.Values.ContainsKey("LEVELS_SHOW_SHOP_BOOSTER"));
    }

    /// <summary>
    /// The first two rows are not whole numbers and the third is not a truth value. The floor list
    /// is refused both with two entries instead of three and with a 0 among them.
    /// </summary>
    [Theory]
    [InlineData("NOT_BACK_TO_MAIN", "two")]
    [InlineData("NOT_BACK_TO_MAIN", "2.5")]
    [InlineData("SHOW_IDLE_CHEST_INGAME", "maybe")]
    [InlineData("INCREASE_MONSTER_AFTER_FLOOR", "3,5")]
    [InlineData("INCREASE_MONSTER_AFTER_FLOOR", "0,5,10")]
    public void A_malformed_value_keeps_the_last_good_one_and_is_logged(string key, string text)
    {
        // The saved 7 differs from the built-in 2, so the test can tell keeping the last good
        // value from falling back on the built-in one.
        Relaunch(("NOT_BACK_TO_MAIN", 7), ("SHOW_IDLE_CHEST_INGAME", 0));
        m_service.Server[key] = text;
        Start();

        Assert.Equal(7, RemoteConfig.levelBackToMain);
        Assert.False(RemoteConfig.showIdleChestIngame);
        Assert.Equal(["3", "5", "10"], RemoteConfig.scalePowerMonsterTowerMode);
        Assert.Contains(
            Logged.Lines,
            line => line.Contains(key, StringComparison.Ordinal) && line.Contains(text, StringComparison.Ordinal)
        );
        // One bad value does not hold up the launch: the loaded event still comes, once.
        Assert.Equal(1, m_loaded);
    }

    [Fact]
    public void Test_levels_come_from_the_keys_that_the_list_names()
    {
        // Three keys are named but one mapping results: the text of cave is blank, and the space
        // before the last name keeps peak out.
        m_service.Server["LEVEL_TEST_LIST"] = "LEVEL_TEST_glade,LEVEL_TEST_cave, LEVEL_TEST_peak";
        m_service.Server["LEVEL_TEST_glade"] = "glade-b";
        m_service.Server["LEVEL_TEST_cave"] = "  ";
        m_service.Server["LEVEL_TEST_peak"] = "peak-b";
        Start();

        Assert.Equal(new Dictionary<string, string> { ["glade"] = "glade-b" }, RemoteConfig.testLevels);
        Assert.Equal("glade-b", RemoteConfig.LevelPathFor("glade"));
        // A level without a mapping is its own path.
        Assert.Equal("cave", RemoteConfig.LevelPathFor("cave"));
    }

    /// <summary>
    /// The rows climb out with "..", start at the root, hold an empty segment or use a backslash. A
    /// single forward slash inside the path is allowed, as "forest/glade-b" shows.
    /// </summary>
    [Theory]
    [InlineData("../../prefs")]
    [InlineData("/etc/passwd")]
    [InlineData("forest//glade")]
    [InlineData("forest\\glade")]
    public void A_stand_in_that_could_leave_the_levels_is_refused(string standIn)
    {
        m_service.Server["LEVEL_TEST_LIST"] = "LEVEL_TEST_glade";
        m_service.Server["LEVEL_TEST_glade"] = "forest/glade-b";
        Start();
        Assert.Equal("forest/glade-b", RemoteConfig.LevelPathFor("glade"));

        // Start-up asks once a launch; asking again stands for the next launch's fetch.
        m_service.Server["LEVEL_TEST_glade"] = standIn;
        SystemController.InitAnalytics();
        // IsParsed was already reached by the first run, so the second is awaited by counting
        // loaded events.
        RunUntil(() => m_loaded == 2);

        Assert.Equal("forest/glade-b", RemoteConfig.LevelPathFor("glade"));
        Assert.Contains(Logged.Lines, line => line.Contains(standIn, StringComparison.Ordinal));
    }

    sealed class Probe : Component;
}
