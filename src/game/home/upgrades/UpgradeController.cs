namespace Quib.Game;

/// <summary>Where the stat upgrades meet the home screen.</summary>
public static class UpgradeController
{
    /// <summary>Points the tutorial hand at an upgrade row, or takes it away.</summary>
    public static Signal<bool, SceneObject?> onGuideSelectUpgrade { get; private set; } = new();

    /// <summary>A stat has gone up a level.</summary>
    public static Signal<string> onUpgradeStats { get; private set; } = new();

    /// <summary>A stat's value to show beside the hero: its name, the value and its unit.</summary>
    public static Signal<string, float, string> onStatsInfoUpdate { get; private set; } = new();

    public static void GuideSelectUpgrade(bool toActive, SceneObject? row) => onGuideSelectUpgrade.Raise(toActive, row);

    /// <summary>Raises a stat a level: for its price when the coins reach it, and free after a video otherwise.</summary>
    public static void UpgradeStats(string statsName)
    {
        var level = UpgradeModel.GetStatsLevelByName(statsName);
        if (!UpgradeModel.UpgradeStats(statsName))
            return;

        var cost = ConfigLoader.instance.upgradeConfig.GetUpgradeCost(statsName, level);
        if (MainModel.totalCoin >= cost)
            MainController.UpdateCoin(-cost);
        UpgradeModel.UpdateUpgradeCount();
        onUpgradeStats.Raise(statsName);
    }

    public static void HandleUpdateStatsInfo(string statsName, float newValue, string statsUnit) =>
        onStatsInfoUpdate.Raise(statsName, newValue, statsUnit);

    internal static void Reset() => (onGuideSelectUpgrade, onUpgradeStats, onStatsInfoUpdate) = (new(), new(), new());
}
