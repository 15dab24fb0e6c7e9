/*
 * Turns flags, times, lists and dictionaries into the numbers and texts that Preferences can hold,
 * and back again. Lists are joined by commas; dictionaries put a colon inside an entry and a
 * semicolon between entries. Parsing is left to SavedText, which logs what it cannot read and
 * returns null, and the methods here drop that null, pass it on or put the default in its place.
 */
using System.Globalization;

namespace Quib.Game;

/// <summary>Structured values in the preferences. A malformed entry costs that entry alone. Nothing here saves.</summary>
public static class PrefsExtension
{
    /// <summary>
    /// Only a saved 1 is true; any other saved number is false, even when the default is true.
    /// </summary>
    public static bool GetFlag(string place, bool defaultValue = false) =>
        Preferences.GetInt(place, defaultValue ? 1 : 0) == 1;

    public static void SetFlag(string place, bool value) => Preferences.Set(place, value ? 1 : 0);

    /// <summary>A duration, or a moment counted from 1970 in UTC.</summary>
    public static double GetSeconds(string place, double defaultValue)
    {
        var text = Preferences.GetText(place);
        if (text == "")
            return defaultValue;

        // TryParse accepts NaN and infinity, which would spoil later sums and comparisons, so they
        // count as malformed too.
        return
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && double.IsFinite(seconds)
            ? seconds
            : SavedText.Malformed<double>(place, text) ?? defaultValue;
    }

    /// <summary>
    /// The invariant culture writes 12.5 with a point on every device, as GetSeconds expects.
    /// </summary>
    public static void SetSeconds(string place, double seconds) =>
        Preferences.Set(place, seconds.ToString(CultureInfo.InvariantCulture));

    public static List<string> GetTexts(string place) => [.. SavedText.Split(Preferences.GetText(place))];

    /// <summary>
    /// No text may hold a comma, or it comes back as two. A list of one empty text is stored as ""
    /// and reads back as an empty list.
    /// </summary>
    public static void SetTexts(string place, IEnumerable<string> texts) =>
        Preferences.Set(place, string.Join(',', texts));

    /// <summary>A list in which a malformed entry is null, for the caller to drop or to replace.</summary>
    public static IEnumerable<int?> GetNumbers(string place, string defaultValue = "") =>
        SavedText.Split(Preferences.GetText(place, defaultValue)).Select(text => SavedText.Number(place, text));

    public static void SetNumbers(string place, IEnumerable<int> numbers) =>
        SetTexts(place, numbers.Select(SavedText.Of));

    /// <summary>
    /// Names must match a member exactly, including case; unknown ones are dropped and the rest
    /// keep their order.
    /// </summary>
    public static List<T> GetMembers<T>(string place)
        where T : struct, Enum => [.. GetTexts(place).Select(text => SavedText.Member<T>(place, text)).OfType<T>()];

    public static void SetMembers<T>(string place, IEnumerable<T> members)
        where T : struct, Enum => SetTexts(place, members.Select(member => member.ToString()));

    /// <summary>
    /// A repeated name keeps its last number: "a:1;b:x;a:3" gives only a = 3, as the entry for b is
    /// malformed.
    /// </summary>
    public static Dictionary<string, int> GetDictionary(string place, string defaultValue) =>
        SavedText.ReadPairs(place, Preferences.GetText(place, defaultValue), ':', ';');

    public static void SetDictionary(string place, IReadOnlyDictionary<string, int>? dic)
    {
        // Null leaves the saved entry untouched, while an empty dictionary overwrites it with an
        // empty text.
        if (dic is not null)
            Preferences.Set(place, SavedText.WritePairs(dic, ':', ';'));
    }
}
