namespace Quib.Game;

/// <summary>The kinds of popup that can be opened and closed.</summary>
public enum PopupType
{
    DailyReward = 1,
    UnlockSkin = 5,
    WatchAds = 7,
    BoostItems = 11,
    Pause = 12,
    ReviveRedBlue = 14,
    ReviveStick = 15,
    Update = 16,
    HeartStore = 22,
    ShopIngame = 23,
    BossCollection = 24,
    UpgradeStats = 26,
}
