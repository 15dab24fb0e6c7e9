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

    string? m_cachedText;

    public override void Reset() => (Value, m_cachedText) = (SavedText.Split(m_builtIn), null);

    /// <summary>The cached text is only read here: it becomes the list once the service has been found.</summary>
    public override void LoadCache()
    {
        if (IsCached)
            m_cachedText = Preferences.GetText(Key, m_builtIn);
    }

    public void UnfoldCache()
    {
        if (m_cachedText is { } text)
            Value = SavedText.Split(text);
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
