namespace Quib.Game;

/// <summary>A remote list of texts between commas. The entries themselves are never trimmed.</summary>
sealed class RemoteList(string key, string? pushedDefault, string builtIn = "") : RemoteSetting(key)
{
    readonly string m_builtIn = builtIn;

    public string[] Value { get; private set; } = SavedText.Split(builtIn);

    public bool IsCached { get; init; }

    /// <summary>Whether blanks around the whole text are dropped.</summary>
    public bool IsTrimmed { get; init; }

    public Predicate<string[]> IsWellFormed { get; init; } = _ => true;

    public override string? PushedDefault => pushedDefault;

    public override void Reset() => Value = SavedText.Split(m_builtIn);

    public override void LoadCache()
    {
        if (IsCached)
            Value = SavedText.Split(Preferences.GetText(Key, m_builtIn));
    }

    public override void WriteCache()
    {
        if (IsCached)
            PrefsExtension.SetTexts(Key, Value);
    }

    public override bool TryTake(string text)
    {
        string[] entries = string.IsNullOrWhiteSpace(text) ? [] : (IsTrimmed ? text.Trim() : text).Split(',');
        if (!IsWellFormed(entries))
            return false;

        Value = entries;
        return true;
    }
}
