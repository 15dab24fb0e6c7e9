namespace Quib.Engine;

/// <summary>A stage's preferences. All the saves of one frame reach the store as one.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    readonly HashSet<string> m_misread = [];
    bool m_failureTold;

    public Dictionary<string, object> Values { get; } = new(store.Load());
    public bool IsSaveWanted { get; set; }
    public Signal SaveFailed { get; } = new();

    /// <summary>The value under a key when it is of this kind. One of the other kind is logged, once for each key.</summary>
    public object? Read(string key, Type kind)
    {
        if (!Values.TryGetValue(key, out var value) || value.GetType() == kind)
            return value;

        if (m_misread.Add(key))
            Log.Warning(
                $"The preference \"{key}\" is not {(kind == typeof(int) ? "a number" : "a text")}: its default is used."
            );
        return null;
    }

    public void Flush()
    {
        TellOfFailure();
        if (!IsSaveWanted)
            return;

        IsSaveWanted = false;
        store.Save(new Dictionary<string, object>(Values));
    }

    /// <summary>The news waits for a listener, since the first saves come before there is anything to show it on.</summary>
    void TellOfFailure()
    {
        if (m_failureTold || !store.HasFailed || SaveFailed.ListenerCount == 0)
            return;

        m_failureTold = true;
        SaveFailed.Raise();
    }
}
