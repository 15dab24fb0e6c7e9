using System.Globalization;

namespace Quib.Game;

/// <summary>The clock of the skin-and-weapon offer, which the home screen's button and the offer's popup share.</summary>
public static class KeepComboClock
{
    const int SecondsADay = 86400;
    const int SecondsAnHour = 3600;

    static double Now => Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds() / 1000d;

    /// <summary>
    /// The seconds the offer has left. Its first showing starts the clock; a saved moment or length that cannot be
    /// read counts as missing, and starts the clock afresh.
    /// </summary>
    public static double Remaining()
    {
        var now = Now;
        var start = PrefsExtension.GetSeconds(DataKey.KEEP_SKIN_START_TIME, now);
        var lifetime = PrefsExtension.GetSeconds(DataKey.KEEP_SKIN_COUNTDOWN_TIME, RemoteConfig.skinComboLifetime);
        PrefsExtension.SetSeconds(DataKey.KEEP_SKIN_START_TIME, start);
        PrefsExtension.SetSeconds(DataKey.KEEP_SKIN_COUNTDOWN_TIME, lifetime);
        Preferences.Save();
        return lifetime - (now - start);
    }

    /// <summary>Ends the offer, and forgets its clock so that the next offer has its own full time.</summary>
    public static void Expire()
    {
        MainModel.ResetAdsWatchedToCollectCombo();
        MainModel.SetAvailableSkinToCollect("");
        MainModel.SetAvailableWeaponToCollect("");
    }

    /// <summary>Hours, minutes and seconds under a day; whole days and hours from a day on.</summary>
    public static string Format(double remaining)
    {
        var seconds = (long)remaining;
        return seconds < SecondsADay
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"{seconds / SecondsAnHour:00}:{seconds % SecondsAnHour / 60:00}:{seconds % 60:00}"
            )
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{seconds / SecondsADay}d {seconds % SecondsADay / SecondsAnHour}h"
            );
    }
}
