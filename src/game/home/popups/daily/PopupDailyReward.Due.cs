using System.Globalization;

namespace Quib.Game;

public sealed partial class PopupDailyReward : Component
{
    const string DateFormat = "MM/dd/yyyy";

    /// <summary>The last of the seven days has been claimed once this index is passed.</summary>
    const int LastDayBeforeSeventh = 5;

    /// <summary>Whether a day's reward can be claimed today: once a calendar day, for seven days in all.</summary>
    public static bool hasDailyReward
    {
        get
        {
            if (Preferences.GetInt(DataKey.DAILY_REWARDS_COUNT, -1) > LastDayBeforeSeventh)
                return false;
            var saved = Preferences.GetText(DataKey.DAILY_REWARDS_TIME);
            if (saved == "")
                return true;

            var today = Time.Calendar.GetLocalNow().Date;
            if (
                !DateTime.TryParseExact(
                    saved,
                    DateFormat,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var claimed
                )
            )
            {
                // An unreadable date counts as today, and is forgotten, so that tomorrow's check finds none.
                Preferences.Delete(DataKey.DAILY_REWARDS_TIME);
                Preferences.Save();
                return false;
            }
            return claimed.Year != today.Year || claimed.DayOfYear != today.DayOfYear;
        }
    }
}
