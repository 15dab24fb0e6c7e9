/*
 * Checks the growth and cost sums of UpgradeConfig and the way UpgradeModel keeps bought levels.
 * The constructor installs the Stats table as the upgrades asset and hands it to Progress, which
 * the model tests rely on. Those tests then call LoadProfile, buy levels, and run a frame before
 * they look at what reached Store. The last test delivers a remote health value before or after
 * the table, to show that the order does not matter.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class UpgradeModelTests : FoundationTest
{
    const string Stats = """
        type: UpgradeConfig
        tavrinUpgradeStats:
          - { statsName: Health Point, baseValue: 200, statsUpgrade: { baseCost: 100, increaseCost: 50, increaseRate: 0.1 } }
          - { statsName: Damage, baseValue: 100, statsUpgrade: { baseCost: 100, increaseCost: 50, increaseRate: 0.1 } }
          - { statsName: Damage Resist, statsUpgrade: { baseCost: 200, increaseCost: 100, increaseRate: 0.5 } }
          - { statsName: Speed, baseValue: 1e-44, statsUpgrade: { baseCost: 1, increaseCost: 1, increaseRate: 0.5 } }
        """;

    public UpgradeModelTests() => UseStats();

    /// <summary>
    /// Looked up on each use, so it follows the content when a test installs it again.
    /// </summary>
    UpgradeConfig Table => Catalogue.Get<UpgradeConfig>("upgrades")!;

    /// <summary>
    /// Growth is linear. Damage has a base, so level 3 gives 100 * (1 + 3 * 0.1) = 130. Damage
    /// Resist has none, so level 1 only unlocks it and level 3 gives 10 * (1 + 2 * 0.5) = 20. The
    /// 1e-44 of Speed counts as no base: level 1 gives 10, not 15.
    /// </summary>
    [Theory]
    [InlineData("Damage", 0, 100, 100)]
    [InlineData("Damage", 3, 100, 130)]
    [InlineData("Damage Resist", 1, 10, 10)]
    [InlineData("Damage Resist", 2, 10, 15)]
    [InlineData("Damage Resist", 3, 10, 20)]
    [InlineData("Speed", 1, 10, 10)]
    public void A_stat_grows_from_level_0_or_from_its_unlocking_when_it_has_no_base(
        string stat,
        int level,
        float baseValue,
        float value
    )
    {
        Assert.Equal(value, Table.GetUpgradeValueAtLevel(stat, level, baseValue), 4);
    }

    [Fact]
    public void Each_level_costs_more_by_the_same_step()
    {
        Assert.Equal(100, Table.GetUpgradeCost("Damage", 0));
        // The base cost plus five steps: 100 + 5 * 50.
        Assert.Equal(350, Table.GetUpgradeCost("Damage", 5));
    }

    [Fact]
    public void Upgrades_are_saved_as_bought_up_to_level_20()
    {
        LoadProfile();
        Assert.Equal(0, UpgradeModel.GetStatsLevelByName("Damage"));
        // Asking for a level that was never bought gives 0 and writes nothing.
        Assert.False(Store.Values.ContainsKey("stats-upgrade-level"));

        Assert.True(UpgradeModel.UpgradeStats("Damage"));
        UpgradeModel.UpdateUpgradeCount();
        RunFrames();
        Assert.Equal(("Damage-1", 1), (Store.Values["stats-upgrade-level"], Store.Values["upgrade-time"]));

        // Buys until the model refuses, which happens at level 20.
        while (UpgradeModel.UpgradeStats("Damage")) { }
        RunFrames();
        // Counted after the last purchase has been written, so that any further save would come
        // from the refused one.
        var saves = Store.Saves;
        Assert.False(UpgradeModel.UpgradeStats("Damage"));
        RunFrames();
        Assert.Equal((20, saves), (UpgradeModel.GetStatsLevelByName("Damage"), Store.Saves));
    }

    [Fact]
    public void Saved_levels_load_again_and_a_malformed_entry_costs_that_entry_alone()
    {
        // "junk" has no level and "Health Point-x" has no number; each is logged and skipped while
        // its neighbours load.
        Store.Values["stats-upgrade-level"] = "Damage-3,junk,Health Point-x,Damage Resist-20";
        Store.Values["upgrade-time"] = 23;
        UseStats();
        LoadProfile();

        Assert.Equal(
            new Dictionary<string, int> { ["Damage"] = 3, ["Damage Resist"] = 20 },
            UpgradeModel.statsLevelByStatsName
        );
        Assert.Equal(23, UpgradeModel.UpgradeTime);
        Assert.Equal(2, Logged.Lines.Count(line => line.Contains("stats-upgrade-level")));

        UpgradeModel.UpgradeStats("Damage");
        RunFrames();
        // The text is written from the loaded levels, so the malformed entries are gone after the
        // next purchase.
        Assert.Equal("Damage-4,Damage Resist-20", Store.Values["stats-upgrade-level"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_remote_health_is_the_base_whichever_arrives_first(bool remoteFirst)
    {
        // Installs the table without handing it to Progress as UseStats does, which leaves the
        // test to choose that moment.
        UseJourney(Journey, files: ("upgrades.asset", Stats));
        LoadProfile();
        Services.RemoteConfig = new RemoteValues(("PLAYER_MAX_HEALTH", "340"));
        new SceneObject("remote").Add<RemoteConfig>();
        if (!remoteFirst)
            Progress.upgradeConfig = Table;

        SystemController.InitAnalytics();
        RunUntil(() => RemoteConfig.IsParsed);
        if (remoteFirst)
            Progress.upgradeConfig = Table;

        // Index 0 is Health Point, whose base is 200 in the table, so 340 can only be the remote
        // value.
        Assert.Equal(340, Table.GetStatsDataAtIndex(0).baseValue);
    }

    void UseStats()
    {
        UseJourney(Journey, files: ("upgrades.asset", Stats));
        Progress.upgradeConfig = Table;
    }

    /// <summary>A remote service that answers at once.</summary>
    sealed class RemoteValues(params (string Key, string Value)[] values) : IRemoteConfigService
    {
        public Task<bool> CheckAvailable() => Task.FromResult(true);

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) { }

        public Task Fetch(TimeSpan cacheExpiry) => Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        /// <summary>
        /// An unknown key finds a default pair whose Value is null, which becomes empty text.
        /// </summary>
        public string GetValue(string key) => values.FirstOrDefault(value => value.Key == key).Value ?? "";
    }
}
