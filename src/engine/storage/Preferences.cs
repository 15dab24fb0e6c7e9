namespace Quib.Engine;

/// <summary>The integers and texts that are kept between runs. A missing key, or one of the other kind, gives the default.</summary>
public static class Preferences
{
    /// <summary>Raised once in a run, at the end of a frame, when a save could not be kept. The next save tries again.</summary>
    public static Signal SaveFailed => Table.SaveFailed;

    static PreferenceTable Table => Stage.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Table.Read(key, typeof(int)) as int? ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        Table.Read(key, typeof(string)) as string ?? fallback;

    public static void Set(string key, int value) => Table.Values[key] = value;

    public static void Set(string key, string value) => Table.Values[key] = value;

    public static void Delete(string key) => Table.Values.Remove(key);

    /// <summary>Has all values written at the end of this frame.</summary>
    public static void Save() => Table.IsSaveWanted = true;

    /// <summary>Sets a value and saves.</summary>
    public static void Save(string key, int value)
    {
        Set(key, value);
        Save();
    }

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, string value)
    {
        Set(key, value);
        Save();
    }
}
