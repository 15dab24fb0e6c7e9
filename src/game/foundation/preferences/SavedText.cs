using System.Globalization;

namespace Quib.Game;

/// <summary>How values are spelt in saved texts, the same in every language. A malformed one is logged and reads as none.</summary>
static class SavedText
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string[] Split(string text, char separator = ',') => text == "" ? [] : text.Split(separator);

    public static int? Number(string key, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Malformed<int>(key, text);

    public static T? Member<T>(string key, string text)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : Malformed<T>(key, text);

    /// <summary>Entries of a name, a <paramref name="link"/> and a number.</summary>
    public static Dictionary<string, int> ReadPairs(string key, string text, char link, char separator)
    {
        Dictionary<string, int> pairs = [];
        foreach (var entry in Split(text, separator))
        {
            if (entry.Split(link) is not [var name, var value])
                Malformed<int>(key, entry);
            else if (Number(key, value) is { } number)
                pairs[name] = number;
        }

        return pairs;
    }

    public static string WritePairs(IReadOnlyDictionary<string, int> pairs, char link, char separator) =>
        string.Join(separator, pairs.Select(pair => pair.Key + link + Of(pair.Value)));

    public static T? Malformed<T>(string key, string text)
        where T : struct
    {
        Log.Warning($"Ignored the malformed entry \"{text}\" saved under \"{key}\".");
        return null;
    }
}
