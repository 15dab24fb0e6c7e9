namespace Quib.Game;

/// <summary>The hero's hit points in this level run. Only <see cref="STGameController"/> changes them.</summary>
public static class STGameModel
{
    internal static int m_hp;
    internal static int m_maxHpByUpgrade;

    /// <summary>While set, hits are ignored.</summary>
    public static bool immunity;

    public static int hp => m_hp;

    public static int MaxHP => m_maxHpByUpgrade;

    /// <summary>The most the hero can have, with the upgrades bought once their table is loaded.</summary>
    public static int UpgradedMaxHp =>
        ConfigLoader.instance?.upgradeConfig is null
            ? RemoteConfig.playerMaxHealth
            : (int)MathF.Ceiling(UpgradeModel.GetStatsValueByConfig("Health Point", RemoteConfig.playerMaxHealth));

    public static void Init()
    {
        m_maxHpByUpgrade = m_hp = UpgradedMaxHp;
        immunity = false;
    }

    internal static void Reset() => (m_hp, m_maxHpByUpgrade, immunity) = (0, 0, false);
}
