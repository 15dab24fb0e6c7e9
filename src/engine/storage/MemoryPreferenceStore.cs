namespace Quib.Engine;

/// <summary>Preferences that last as long as this object: for runs that must leave the player's own alone.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public bool HasFailed => false;

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
