/*
 * Moves the profile between the static properties and Preferences. LoadConfig opens the way for
 * saving, fills the properties through LoadUserInfo and writes them back through SaveAllInfo,
 * which the methods that change the profile also call. A value added to the profile needs a line
 * in both LoadUserInfo and SaveAllInfo, under the same key, and one in Reset.
 */
namespace Quib.Game;

public static partial class MainModel
{
    /// <summary>
    /// Applies only when no heart count is saved; a player who has used up every heart keeps 0.
    /// </summary>
    const int FirstHearts = 3;

    public static bool configLoaded { get; private set; }

    /// <summary>Loads the profile and saves it, so that a new player's defaults are stored at once.</summary>
    public static void LoadConfig()
    {
        // Has to come before SaveAllInfo, which would otherwise return without storing a new
        // player's defaults.
        configLoaded = true;
        LoadUserInfo();
        SaveAllInfo();
    }

    /// <summary>
    /// Replaces what is in memory and leaves configLoaded alone, so calling this by itself does not
    /// enable saving.
    /// </summary>
    public static void LoadUserInfo()
    {
        currentSkin = Preferences.GetText(DataKey.CURRENT_SKIN, GameConstant.DEFAULT_SKIN);
        currentWeapon = Preferences.GetText(DataKey.CURRENT_WEAPON, GameConstant.DEFAULT_WEAPON);
        availableSkinToUnlock = Preferences.GetText(DataKey.AVAILABLE_SKIN);
        availableWeaponToUnlock = Preferences.GetText(DataKey.AVAILABLE_WEAPON);
        totalCoin = Preferences.GetInt(DataKey.USER_COIN);
        totalPeach = Preferences.GetInt(DataKey.USER_PEACH);
        totalHeart = Preferences.GetInt(DataKey.USER_HEART, FirstHearts);
        totalStar = Preferences.GetInt(DataKey.USER_STAR);
        availableComboAdsWatched = Preferences.GetInt(DataKey.AVAILABLE_COMBO_ADS_WATCHED);
        buttonKeepSkinIntroduced = PrefsExtension.GetFlag(DataKey.INTRODUCED_BUTTON_KEEP_COMBO);
        unlockedSkins = Owned(DataKey.UNLOCK_SKINS, GameConstant.DEFAULT_SKIN);
        unlockedWeapons = Owned(DataKey.UNLOCK_WEAPONS, GameConstant.DEFAULT_WEAPON);
        equipedWeapons = Owned(DataKey.EQUIPED_WEAPONS, GameConstant.DEFAULT_EQUIPED_WEAPON);
        // Read through GetTexts because a new player has no bosses: an empty text gives an empty
        // list here, where Owned would give a list of one empty name.
        bossCollection = PrefsExtension.GetTexts(DataKey.BOSS_COLLECTION);
        newBossUnlock = Preferences.GetText(DataKey.NEW_BOSS_UNLOCK);

        // The default is split just like a saved text, so it may name several items.
        static List<string> Owned(string key, string first) => [.. Preferences.GetText(key, first).Split(',')];
    }

    /// <summary>Does nothing until the profile is loaded: a blank one must never replace the player's.</summary>
    public static void SaveAllInfo()
    {
        if (!configLoaded)
            return;

        Preferences.Set(DataKey.CURRENT_SKIN, currentSkin);
        Preferences.Set(DataKey.CURRENT_WEAPON, currentWeapon);
        Preferences.Set(DataKey.AVAILABLE_SKIN, availableSkinToUnlock);
        Preferences.Set(DataKey.AVAILABLE_WEAPON, availableWeaponToUnlock);
        Preferences.Set(DataKey.USER_COIN, totalCoin);
        Preferences.Set(DataKey.USER_PEACH, totalPeach);
        Preferences.Set(DataKey.USER_HEART, totalHeart);
        Preferences.Set(DataKey.USER_STAR, totalStar);
        Preferences.Set(DataKey.AVAILABLE_COMBO_ADS_WATCHED, availableComboAdsWatched);
        PrefsExtension.SetFlag(DataKey.INTRODUCED_BUTTON_KEEP_COMBO, buttonKeepSkinIntroduced);
        PrefsExtension.SetTexts(DataKey.UNLOCK_SKINS, unlockedSkins);
        PrefsExtension.SetTexts(DataKey.UNLOCK_WEAPONS, unlockedWeapons);
        PrefsExtension.SetTexts(DataKey.EQUIPED_WEAPONS, equipedWeapons);
        PrefsExtension.SetTexts(DataKey.BOSS_COLLECTION, bossCollection);
        Preferences.Set(DataKey.NEW_BOSS_UNLOCK, newBossUnlock);
        // Set alone does not save, so this one call stores all the values above together.
        Preferences.Save();
    }
}
