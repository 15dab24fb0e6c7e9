/*
 * Turns moments of play into named events. Nearly all go through Report, which queues the same
 * parameters for both services, so callers need not ask whether a service is ready; ReportCombo
 * queues for each service itself because the order differs. The names and parameter keys are sent
 * as written here, so changing one changes what the services receive.
 */
namespace Quib.Game;

public sealed partial class TrackingManager
{
    /// <summary>
    /// Without parameters, the analytics queue gets null for the list and the attribution queue an
    /// empty map.
    /// </summary>
    public static void LoadingStart() => Report("LOADING_START");

    public static void LoadingEnd() => Report("LOADING_FINISH");

    /// <summary>An event named by its key alone, such as "IMPRESSION_DAILY_REWARD".</summary>
    public static void Impression(string key) => Report(key);

    public static void WatchAdsMenuLive() => Report("WATCH_AD_MENU_LIVE");

    /// <summary>
    /// The upgrade travels as a parameter under one event name, unlike a booster, whose name
    /// becomes part of the event's own name.
    /// </summary>
    public static void WatchAdsUpgradeStats(string upgrade) =>
        Report("WATCH_AD_UPGRADE_STATS", EventParameter.Of("stats_upgrade", upgrade));

    public static void UnlockSkin(string skinId) => Report("UNLOCK_SKIN", EventParameter.Of("skin", skinId));

    /// <summary>The level comes as the text the board shows.</summary>
    public static void WatchAdsDoCutScene(string level) =>
        Report("WATCH_AD_CUTSCENE_BOARD_BUTTON_ADS", EventParameter.Of("game_level", level));

    public static void WatchAdsX2Reward() => Report("WATCH_AD_X2REWARD");

    public static void WatchAdsKeepCombo(string skin, WeaponName weapon) =>
        ReportCombo("WATCH_AD_KEEP_COMBO", skin, weapon);

    public static void BuyCombo(string skin, WeaponName weapon) => ReportCombo("BUY_KEEP_COMBO", skin, weapon);

    /// <summary>
    /// For chest 2 the analytics service gets the whole number 2, and the attribution service the
    /// text "2".
    /// </summary>
    public static void ImpressionIdleChestIngame(int chestIndex) =>
        Report("IMPRESSION_IDLE_CHEST_INGAME", EventParameter.Whole("idle_chest", chestIndex));

    public static void ImpressionShowPopupBoosterStore() => Report("IMPRESSION_SHOW_SHOP_BOOSTER");

    public static void ImpressionRatingInPause() => Report("IMPRESSION_RATING_IN_PAUSE");

    public static void DailyRewardX2() => Report("WATCH_AD_DAILY_REWARD_X2");

    /// <summary>Such as "MAGNET".</summary>
    public static void WatchAdsBuyBooster(string name) => Report("WATCH_AD_BUY_BOOSTER_" + name);

    public static void BuyItemShopIngame(int index) => Report("BUY_SHOP_INGAME", EventParameter.Whole("value", index));

    public static void WatchAdsGoldPotion() => Report("WATCH_AD_INGAME_GOLD_POTION");

    /// <summary>The attribution service has long taken the weapon first.</summary>
    static void ReportCombo(string name, string skin, WeaponName weapon)
    {
        // Report cannot serve here, since it passes one array in one order to both services. The
        // weapon is sent as its ToString text.
        EventParameter skinParameter = EventParameter.Of("skin", skin);
        EventParameter weaponParameter = EventParameter.Of("weapon", weapon.ToString());
        AnalyticsLogEvent(name, skinParameter, weaponParameter);
        AttributionLogEvent(name, weaponParameter, skinParameter);
    }
}
