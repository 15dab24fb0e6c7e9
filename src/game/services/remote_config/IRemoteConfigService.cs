namespace Quib.Game;

/// <summary>Where remotely tuned values come from. Its tasks may end on any thread, and may fail.</summary>
public interface IRemoteConfigService
{
    Task<bool> CheckAvailable();

    /// <summary>The values for keys that were never fetched, spelt as <see cref="GetValue"/> gives them.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks for new values, unless those it has are younger than the expiry.</summary>
    Task Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values to use.</summary>
    Task Activate();

    /// <summary>The active value, else the default, else empty. Numbers are decimal; truth is "true" or "false".</summary>
    string GetValue(string key);
}
