namespace Quib.Game;

/// <summary>What raising a stat costs and brings.</summary>
public sealed class StatsUpgrade
{
    [Authored]
    public string description = "";

    [Authored]
    public int baseCost;

    /// <summary>Coins per level.</summary>
    [Authored]
    public int increaseCost;

    /// <summary>Growth per level, as a fraction of the base value.</summary>
    [Authored]
    public float increaseRate;
}
