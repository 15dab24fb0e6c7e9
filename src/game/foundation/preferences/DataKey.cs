/*
 * Names the entries under which profile, progress, settings and timers are kept in Preferences, so
 * that the code that reads a value and the code that writes it share one spelling. Fixed entries
 * are constants, while the methods at the end build one key for each world, index or skin. A key
 * that is respelt finds no entry, so the reader's default takes the place of what the player had.
 */
namespace Quib.Game;

/// <summary>The keys of the saved values. Players' saves depend on every spelling here.</summary>
public static class DataKey
{
    public const string CURRENT_SKIN = "current-skin";
    public const string CURRENT_WEAPON = "current-weapon";
    public const string UNLOCK_SKINS = "unlock-skins";
    public const string UNLOCK_WEAPONS = "unlock-weapons";
    /// <summary>
    /// The stored text differs from the constant's name by a letter, and saves are found by the
    /// text.
    /// </summary>
    public const string EQUIPED_WEAPONS = "equiqed-weapons";
    public const string AVAILABLE_SKIN = "available-skin-to-collect";
    public const string AVAILABLE_WEAPON = "available-weapon-to-collect";
    public const string AVAILABLE_COMBO_ADS_WATCHED = "available-combo-ads-watched";
    public const string BOSS_COLLECTION = "boss-collection";
    public const string NEW_BOSS_UNLOCK = "new-boss-unlock";
    public const string USER_COIN = "user-coin";
    public const string USER_HEART = "user-heart";
    public const string USER_PEACH = "user-peach";
    public const string USER_STAR = "user-star";
    public const string INTRODUCED_BUTTON_KEEP_COMBO = "introduced-button-keep-combo";

    public const string WORLD_LEVEL = "world-level";
    public const string MAP_LEVEL = "map-level";
    public const string MAP_LEVEL_SURVIVAL = "map-level-survival";
    public const string TOWER_REWARD_STATUS = "tower-reward-status";
    public const string TOWER_FLOOR_REWARD_OWED = "tower-floor-reward-owed";
    public const string MODE_PLAYED = "mode-played";
    public const string MODE_INTRODUCED = "mode-introduced";
    public const string STATS_UPGRADE_LEVEL = "stats-upgrade-level";
    public const string UPGRADE_TIME = "upgrade-time";
    public const string FIRST_BOSS_KILLED = "first-boss-killed";
    /// <summary>
    /// Holds names joined by commas, to which PrefsController adds one at a time.
    /// </summary>
    public const string PLAYED_CUTSCENE = "played-cutscene";

    public const string MUSIC_SETTING = "music-setting";
    public const string SOUND_SETTING = "sound-setting";

    public const string IDLE_CHEST_INDEX = "idle-chest-index";
    public const string CHEST_START_TIME = "chest-start-time";
    public const string CHEST_COUNTDOWN_TIME = "chest-countdown-time";
    public const string DAILY_REWARDS_COUNT = "daily-rewards-count";
    public const string DAILY_REWARDS_TIME = "daily-rewards-time";
    public const string KEEP_SKIN_START_TIME = "keep-skin-start-time";
    public const string KEEP_SKIN_COUNTDOWN_TIME = "keep-skin-countdown-time";
    /// <summary>
    /// Holds numbers joined by commas; with no entry saved, PrefsController reads it as the single
    /// number -1.
    /// </summary>
    public const string SOLD_OUT_HEART = "sold-out-heart";

    /// <summary>
    /// World 3 gives "world-point-3". The number is spelt the same in every language, so changing
    /// the device's language does not lose the entry.
    /// </summary>
    public static string WorldPoint(int world) => "world-point-" + SavedText.Of(world);

    public static string HeartItem(int index) => "item-heart-" + SavedText.Of(index);

    /// <summary>
    /// The skin's name goes into the key unchanged, so renaming a skin parts it from its saved
    /// count.
    /// </summary>
    public static string Combo(string skin) => "combo-" + skin;
}
