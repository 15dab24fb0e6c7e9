namespace Quib.Tests;

/// <summary>Preferences in memory that count their saves, and can be made to fail them.</summary>
public sealed class SavingStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int Saves { get; private set; }
    public bool Fails { get; set; }
    public bool HasFailed { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Saves++;
        HasFailed = Fails;
        if (!Fails)
            Values = new(values);
    }
}
