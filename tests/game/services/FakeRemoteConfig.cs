using Quib.Game;

namespace Quib.Tests;

/// <summary>A remote-configuration service that answers from other threads, as a real one does.</summary>
public sealed class FakeRemoteConfig : IRemoteConfigService
{
    readonly Dictionary<string, string> m_active = [];

    public bool IsAvailable { get; set; } = true;
    public bool FetchFails { get; set; }

    /// <summary>What the server holds.</summary>
    public Dictionary<string, string> Server { get; } = [];

    public IReadOnlyDictionary<string, string> Defaults { get; private set; } = new Dictionary<string, string>();
    Dictionary<string, string>? m_fetched;

    public Task<bool> CheckAvailable() => Task.Run(() => IsAvailable);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Defaults = defaults;

    public Task Fetch(TimeSpan cacheExpiry) =>
        Task.Run(() =>
        {
            if (FetchFails)
                throw new HttpRequestException("offline");
            m_fetched = new(Server);
        });

    public Task Activate() =>
        Task.Run(() =>
        {
            foreach (var (key, value) in m_fetched ?? [])
                m_active[key] = value;
        });

    public string GetValue(string key) => m_active.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key, "");
}
