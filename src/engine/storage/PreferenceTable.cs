namespace Quib.Engine;

/// <summary>A stage's preferences. All the saves of one frame reach the store as one.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    bool m_failureTold;

    public Dictionary<string, object> Values { get; } = new(store.Load());
    public bool IsSaveWanted { get; set; }
    public Signal SaveFailed { get; } = new();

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
