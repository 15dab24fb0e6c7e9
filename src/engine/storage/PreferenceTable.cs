namespace Quib.Engine;

/// <summary>A stage's preferences. All the saves of one frame reach the store as one.</summary>
sealed class PreferenceTable(IPreferenceStore store)
{
    public Dictionary<string, object> Values { get; } = new(store.Load());
    public bool IsSaveWanted { get; set; }

    public void Flush()
    {
        if (!IsSaveWanted)
            return;

        IsSaveWanted = false;
        store.Save(new Dictionary<string, object>(Values));
    }
}
