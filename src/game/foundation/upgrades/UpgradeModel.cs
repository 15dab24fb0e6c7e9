namespace Quib.Game;

/// <summary>How far the player has raised each stat. The caller charges the coins.</summary>
public static class UpgradeModel
{
    public const int MaxStatsLevel = 20;

    public static Dictionary<string, int> statsLevelByStatsName { get; private set; } = [];

    /// <summary>The number of upgrades bought.</summary>
    public static int UpgradeTime { get; private set; }

    public static void LoadConfig()
    {
        LoadUserUpgradeInfo();
        UpdateDataFromRemoteConfig();
    }

    public static void LoadUserUpgradeInfo()
    {
        var levels = Preferences.GetText(DataKey.STATS_UPGRADE_LEVEL);
        statsLevelByStatsName = SavedText.ReadPairs(DataKey.STATS_UPGRADE_LEVEL, levels, '-', ',');
        UpgradeTime = Preferences.GetInt(DataKey.UPGRADE_TIME);
    }

    /// <summary>Takes effect once the remote values and the table of stats have both arrived, in either order.</summary>
    public static void UpdateDataFromRemoteConfig()
    {
        if (RemoteConfig.IsParsed)
            ConfigLoader.instance?.upgradeConfig?.SetStatsBaseValue("Health Point", RemoteConfig.playerMaxHealth);
    }

    public static void SaveUserUpgradeinfo()
    {
        Preferences.Set(DataKey.STATS_UPGRADE_LEVEL, SavedText.WritePairs(statsLevelByStatsName, '-', ','));
        Preferences.Save(DataKey.UPGRADE_TIME, UpgradeTime);
    }

    public static int GetStatsLevelByName(string statsName)
    {
        statsLevelByStatsName.TryAdd(statsName, 0);
        return statsLevelByStatsName[statsName];
    }

    /// <summary>False when the stat can go no higher.</summary>
    public static bool UpgradeStats(string statsName)
    {
        if (GetStatsLevelByName(statsName) >= MaxStatsLevel)
            return false;

        statsLevelByStatsName[statsName]++;
        SaveUserUpgradeinfo();
        return true;
    }

    public static void UpdateUpgradeCount()
    {
        UpgradeTime++;
        SaveUserUpgradeinfo();
    }

    public static float GetStatsValueByConfig(string statsName, float baseValue) =>
        ConfigLoader.instance.upgradeConfig.GetUpgradeValueAtLevel(
            statsName,
            GetStatsLevelByName(statsName),
            baseValue
        );

    internal static void Reset() => (statsLevelByStatsName, UpgradeTime) = ([], 0);
}
