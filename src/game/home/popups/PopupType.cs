namespace Quib.Game;

/// <summary>The kinds of popup that can be opened and closed.</summary>
public enum PopupType
{
    DailyReward = 1,
    UnlockSkin = 5,

    /// <summary>No popup: where the tutorial hand points at a play button.</summary>
    Treasure = 6,
    WatchAds = 7,
    BoostItems = 11,
    Pause = 12,
    ReviveRedBlue = 14,
    ReviveStick = 15,
    Update = 16,

    /// <summary>No popup: where the tutorial hand points at the boss collection's button.</summary>
    ModeSelection = 21,
    HeartStore = 22,
    ShopIngame = 23,
    BossCollection = 24,
    SkinSelection = 25,
    UpgradeStats = 26,
    SurvivalMode = 27,
    ClaimTowerLevelReward = 28,
    TowerModeShop = 29,
}
