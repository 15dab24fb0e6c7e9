/*
 * Serves remote values in two steps: Fetch only sets the settings' values aside, and Activate
 * makes them visible to GetValue. Until then reads fall back to the defaults.
 */
using Quib.Game;

namespace Quib.Desktop;

/// <summary>Remote values from services.json. Offline, the fetch fails and the values stay as they were.</summary>
sealed class LocalRemoteConfig(ServiceSettings settings) : IRemoteConfigService
{
    readonly Dictionary<string, string> m_active = [];
    IReadOnlyDictionary<string, string> m_defaults = new Dictionary<string, string>();
    IReadOnlyDictionary<string, string>? m_fetched;

    public Task<bool> CheckAvailable() => Task.FromResult(true);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => m_defaults = defaults;

    public Task Fetch(TimeSpan cacheExpiry)
    {
        if (settings.Offline)
            return Task.FromException(new HttpRequestException("The game is set to be offline."));

        m_fetched = settings.RemoteValues;
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        // Values are merged in by key, and with nothing fetched the loop does nothing, so calling
        // this without a Fetch is harmless.
        foreach (var (key, value) in m_fetched ?? new Dictionary<string, string>())
            m_active[key] = value;
        m_fetched = null;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active value wins over a default, and a key found in neither gives an empty text, not
    /// null.
    /// </summary>
    public string GetValue(string key) => m_active.GetValueOrDefault(key) ?? m_defaults.GetValueOrDefault(key, "");
}
