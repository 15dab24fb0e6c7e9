using System.Globalization;

namespace Quib.Game;

public sealed partial class PopupDailyReward : Component
{
    const string DateFormat = "MM/dd/yyyy";

    /// <summary>Whether a day's reward can be claimed today: once a calendar day, for seven days in all.</summary>
    public static bool hasDailyReward
    {
        get
        {
            // The count is the index of the last day claimed.
            if (Preferences.GetInt(KEY_COUNT, -1) >= Rewards.Length - 1)
                return false;
            var saved = Preferences.GetText(KEY_TIME);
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
                Preferences.Delete(KEY_TIME);
                Preferences.Save();
                return false;
            }
            return claimed.Year != today.Year || claimed.DayOfYear != today.DayOfYear;
        }
    }
}
