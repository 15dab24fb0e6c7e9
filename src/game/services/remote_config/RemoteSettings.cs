/*
 * Registers the remote settings in one list, which RemoteConfig walks to reset them, load their
 * caches and take the service's answers. Settings the game reads also have a field of their own,
 * filled through a helper that ends in Enter, so field and list share one object. PushedDefaults
 * turns the same list into the fallback answers handed to the service before it fetches.
 */
using System.Globalization;

namespace Quib.Game;

/// <summary>Every remote key, with its built-in value.</summary>
static class RemoteSettings
{
    /// <summary>Declared first, since the settings below enter themselves.</summary>
    public static readonly List<RemoteSetting> All =
    [
        // The service holds these too. They are kept up to date, though no rule reads them.
        new RemoteList("SHOW_SPECIAL_SHOP", pushedDefault: "") { IsCached = true, IsTrimmed = true },
        new RemoteFlag("RAMADAN_EVENT"),
        new RemoteFlag("SHOW_WORLD_TARGET"),
        new RemoteFlag("SHOW_REPLAY_LEADERBOARD_COMPLETE"),
        new RemoteFlag("USE_GOLD_SPIN"),
        new RemoteNumber("LEVEL_SHOW_LUCKY_SPIN"),
        new RemoteNumber("SHOW_DAILY_REWARD"),
        new RemoteNumber("CHEST_REWARD"),
        new RemoteNumber("LEVEL_SHOW_BUTTON_SURVIVAL"),
        new RemoteNumber("LEVEL_SHOW_LEADERBOARD"),
        new RemoteNumber("SHOW_POP_UP_CHANGE_NAME_AT_LEVEL"),
        new RemoteNumber("START_9CHEST_BEST_PRIZE_AT"),
        new RemoteNumber("COIN_SKIN_RANDOM"),
        new RemoteNumber("LEVEL_UNLOCK_RED_BLUE"),
        new RemoteNumber("LEVEL_UNLOCK_STICK_FIGHT"),
    ];

    public static readonly RemoteFlag ForcePlayBegin = Flag("FORCE_PLAY_BEGIN", true);
    public static readonly RemoteFlag ShowIdleChest = Flag("SHOW_IDLE_CHEST_INGAME", true);
    public static readonly RemoteFlag IdleChestAtLeft = Flag("SHOW_X4_EXTEND_RIGHT", false);
    public static readonly RemoteFlag ShowRatingInPause = Flag("SHOW_RATING_IN_PAUSE", false);
    public static readonly RemoteFlag UseMask = Flag("USE_NEW_MASK", false);
    public static readonly RemoteFlag ShowNoInternet = Flag("SHOW_NO_INTERNET", true);

    public static readonly RemoteNumber BackToMain = Number("NOT_BACK_TO_MAIN", 2);
    public static readonly RemoteNumber MaxHealth = Number("PLAYER_MAX_HEALTH", 200);
    public static readonly RemoteNumber WorldLoopBegin = Number("WORLD_LOOP_BEGIN", -1);
    public static readonly RemoteNumber PauseButtonLevel = Number("SHOW_BUTTON_PAUSE_AT_LEVEL", 3);
    public static readonly RemoteNumber CutsceneStyle = Number("BUTTON_AD_CUT_SCENE_STYLE", 0);
    public static readonly RemoteNumber NoThanksDelay = Number("TIME_DELAY_NOTHANKS", 2000);
    public static readonly RemoteNumber RateUsLevel = Number("LEVEL_SHOW_POPUP_RATE_US", -1);
    public static readonly RemoteNumber DoubleRewardLevel = Number("LEVEL_SHOW_X2_LEVEL_REWARD", 5);
    public static readonly RemoteNumber DoubleRewardInterval = Number("LEVEL_MOD_SHOW_BTN_WATCH_AD_X2", 1);
    public static readonly RemoteNumber BossButtonLevel = Number("LEVEL_SHOW_BTN_BOSSES", 9);
    public static readonly RemoteNumber TowerLevel = Number("LEVEL_UNLOCK_TOWER_MODEL", -1);
    /// <summary>
    /// 86400 seconds make one day.
    /// </summary>
    public static readonly RemoteNumber ComboLifetime = Number("TIME_COUNTDOWN_SKIN_COMBO", 86400);
    public static readonly RemoteNumber ComboVideos = Number("N_ADS_SKIN_COMBO", 3);

    public static readonly RemoteList LevelScaling = Scaling("INCREASE_MONSTER_AFTER_LEVEL");
    public static readonly RemoteList FloorScaling = Scaling("INCREASE_MONSTER_AFTER_FLOOR");
    public static readonly RemoteList TestLevelKeys = Enter(new RemoteList("LEVEL_TEST_LIST", pushedDefault: ""));
    /// <summary>
    /// "6,9" goes only to the service and is not the built-in value, so the game sees it only once
    /// the service has answered with it.
    /// </summary>
    public static readonly RemoteList BoosterLevels = Enter(
        new RemoteList("LEVELS_SHOW_SHOP_BOOSTER", pushedDefault: "6,9")
    );
    /// <summary>
    /// With a null default, PushedDefaults leaves this key out. Its cached text becomes the list
    /// only when UnfoldCache runs.
    /// </summary>
    public static readonly RemoteList RateUsLevels = Enter(
        new RemoteList("LEVELS_SHOW_RATE_US", pushedDefault: null) { IsCached = true, IsTrimmed = true }
    );

    /// <summary>
    /// Call it after the caches are loaded, because flags and numbers report their current Value: a
    /// cached PLAYER_MAX_HEALTH of 150 is pushed instead of the built-in 200.
    /// </summary>
    public static Dictionary<string, string> PushedDefaults()
    {
        // These two keys have no setting in All, so their values are pushed but never read back.
        Dictionary<string, string> defaults = new() { ["MAP_SORT_ORDER"] = "", ["SHOW_DECOR"] = "false" };
        foreach (var setting in All)
            if (setting.PushedDefault is { } value)
                defaults[setting.Key] = value;
        return defaults;
    }

    static RemoteFlag Flag(string key, bool builtIn) => Enter(new RemoteFlag(key, builtIn));

    static RemoteNumber Number(string key, int builtIn) => Enter(new RemoteNumber(key, builtIn));

    static RemoteList Scaling(string key)
    {
        const string Standard = "3,5,10";
        // The same text serves as built-in value and pushed default, so both sides start out
        // equal. IsScaling wants exactly three entries: "3,5,10" passes, while "0,5,10", "3,5" and
        // empty text are refused and the previous list stays.
        return Enter(new RemoteList(key, Standard, Standard) { IsTrimmed = true, IsWellFormed = IsScaling });
    }

    /// <summary>Three whole numbers, of which the first is divided by.</summary>
    static bool IsScaling(string[] entries) =>
        Array.ConvertAll(
            entries,
            entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var number) ? number : (int?)null
        )
            is [> 0, not null, not null];

    /// <summary>
    /// Returns the setting it adds, so a field can be declared and registered in one expression. A
    /// setting built without it would miss resetting, caching and the service's values.
    /// </summary>
    static T Enter<T>(T setting)
        where T : RemoteSetting
    {
        All.Add(setting);
        return setting;
    }
}
