namespace Quib.Game;

/// <summary>A stat of the hero that coins can raise.</summary>
public sealed class TavrinStats : ICheckable
{
    [Authored]
    public string statsName = "";

    [Authored]
    public Sprite? icon;

    /// <summary>0 for a stat that the first upgrade unlocks.</summary>
    [Authored]
    public float baseValue;

    [Authored]
    public float unlockValue;

    [Authored]
    public string statsUnit = "";

    [Authored]
    public StatsUpgrade statsUpgrade = null!;

    void ICheckable.Check(CheckReport report) =>
        report.Require(
            statsName != "" && !statsName.ContainsAny('-', ','),
            "a stat needs a name without \"-\" or \",\""
        );
}
