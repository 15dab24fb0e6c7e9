/*
 * Works out costs and values of the hero's stats from an authored list, where each lookup by name
 * goes through Named and so throws for an unknown stat.
 */
namespace Quib.Game;

/// <summary>The hero's stats, with their costs and growth.</summary>
public sealed class UpgradeConfig : Asset
{
    [Authored]
    List<TavrinStats> tavrinUpgradeStats = [];

    public int UpgradeCount => tavrinUpgradeStats.Count;

    public TavrinStats GetStatsDataAtIndex(int index) => tavrinUpgradeStats[index];

    public int GetUpgradeCost(string statsName, int statsLevel)
    {
        var upgrade = Named(statsName).statsUpgrade;
        return upgrade.baseCost + statsLevel * upgrade.increaseCost;
    }

    /// <summary>A stat grows from level 0, or from level 1 when it must first be unlocked.</summary>
    public float GetUpgradeValueAtLevel(string statsName, int statsLevel, float inBaseValue)
    {
        var stats = Named(statsName);
        // The entry's baseValue only picks the starting level, while growth scales inBaseValue:
        // with 100 and a rate of 0.1, level 3 gives 130, or 120 if baseValue is 0.
        var baseLevel = Maths.Approximately(stats.baseValue, 0) ? 1 : 0;
        return (statsLevel - baseLevel) * inBaseValue * stats.statsUpgrade.increaseRate + inBaseValue;
    }

    /// <summary>
    /// Overwrites the entry itself, so moving to or from 0 also shifts the level where growth
    /// starts.
    /// </summary>
    public void SetStatsBaseValue(string statsName, float value) => Named(statsName).baseValue = value;

    TavrinStats Named(string statsName)
    {
        // The match is exact and case-sensitive, and the first of any duplicates wins.
        foreach (var stats in tavrinUpgradeStats)
            if (stats.statsName == statsName)
                return stats;
        throw new KeyNotFoundException($"{this} has no stat \"{statsName}\".");
    }
}
