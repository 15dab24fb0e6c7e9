namespace Quib.Pilot;

/// <summary>
/// Remote values that have the game open a chosen level where its first one would be, by the stand-in for test
/// levels that the game already offers; every other value is the game's default.
/// </summary>
sealed class StandInConfig(string firstLevel, string level) : IRemoteConfigService
{
    const string Prefix = "LEVEL_TEST_";

    IReadOnlyDictionary<string, string> m_defaults = new Dictionary<string, string>();

    public Task<bool> CheckAvailable() => Task.FromResult(true);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => m_defaults = defaults;

    public Task Fetch(TimeSpan cacheExpiry) => Task.CompletedTask;

    public Task Activate() => Task.CompletedTask;

    public string GetValue(string key) =>
        key switch
        {
            "LEVEL_TEST_LIST" => Prefix + firstLevel,
            _ when key == Prefix + firstLevel => level,
            _ => m_defaults.GetValueOrDefault(key, ""),
        };
}
