using Quib.Game;

namespace Quib.Tests;

/// <summary>A remote-configuration service whose tasks have ended by the time they are handed over.</summary>
public sealed class FakeRemoteConfig : IRemoteConfigService
{
    readonly Dictionary<string, string> m_active = [];

    public bool IsAvailable { get; set; } = true;
    public bool FetchFails { get; set; }

    /// <summary>What the server holds.</summary>
    public Dictionary<string, string> Server { get; } = [];

    public IReadOnlyDictionary<string, string> Defaults { get; private set; } = new Dictionary<string, string>();
    Dictionary<string, string>? m_fetched;

    public Task<bool> CheckAvailable() => Task.FromResult(IsAvailable);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Defaults = defaults;

    /// <summary>When set, the fetch ends only when the test says so.</summary>
    public TaskCompletionSource? HeldFetch { get; set; }

    public Task Fetch(TimeSpan cacheExpiry)
    {
        if (FetchFails)
            return Task.FromException(new HttpRequestException("offline"));

        m_fetched = new(Server);
        return HeldFetch?.Task ?? Task.CompletedTask;
    }

    public Task Activate()
    {
        foreach (var (key, value) in m_fetched ?? [])
            m_active[key] = value;
        return Task.CompletedTask;
    }

    public string GetValue(string key) => m_active.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key, "");
}
