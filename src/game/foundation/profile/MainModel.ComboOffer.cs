/*
 * Holds the offer of a skin and a weapon to keep, and whether its button has been introduced. The
 * offer is part of the profile and is stored through SaveAllInfo, whereas the countdown's two
 * times are reached directly in Preferences.
 */
namespace Quib.Game;

public static partial class MainModel
{
    /// <summary>The videos watched toward keeping the offered skin and weapon.</summary>
    public static int availableComboAdsWatched { get; private set; }

    /// <summary>The skin on offer; empty while there is no offer.</summary>
    public static string availableSkinToUnlock { get; private set; } = "";

    public static string availableWeaponToUnlock { get; private set; } = "";
    public static bool buttonKeepSkinIntroduced { get; private set; }

    public static void SetAvailableSkinToCollect(string skin)
    {
        availableSkinToUnlock = skin;
        SaveAllInfo();
    }

    public static void SetAvailableWeaponToCollect(string weapon)
    {
        availableWeaponToUnlock = weapon;
        SaveAllInfo();
    }

    public static void ResetAdsWatchedToCollectCombo()
    {
        availableComboAdsWatched = 0;
        ResetKeepSkinCountdown();
    }

    public static void ResetKeepSkinCountdown()
    {
        // Deleting, unlike writing zero, lets a later reader's default apply. SaveAllInfo does not
        // handle these two entries, so the save is made here.
        Preferences.Delete(DataKey.KEEP_SKIN_COUNTDOWN_TIME);
        Preferences.Delete(DataKey.KEEP_SKIN_START_TIME);
        Preferences.Save();
    }

    public static void IntroduceButtonKeepSkin()
    {
        buttonKeepSkinIntroduced = true;
        SaveAllInfo();
    }
}
