namespace Quib.Game;

/// <summary>Where the stat upgrades meet the home screen.</summary>
public static class UpgradeController
{
    /// <summary>Points the tutorial hand at an upgrade row, or takes it away.</summary>
    public static Signal<bool, SceneObject?> onGuideSelectUpgrade { get; private set; } = new();

    public static void GuideSelectUpgrade(bool toActive, SceneObject? row) => onGuideSelectUpgrade.Raise(toActive, row);

    internal static void Reset() => onGuideSelectUpgrade = new();
}
