namespace Quib.Game;

/// <summary>What the host hands to the game before it starts. A service that is left out is unavailable.</summary>
public static class Services
{
    const string DefaultLanguage = "en";

    public static IRemoteConfigService? RemoteConfig { get; set; }

    /// <summary>The two-letter code of the system's language.</summary>
    public static string Language { get; set; } = DefaultLanguage;

    internal static void Reset() => (RemoteConfig, Language) = (null, DefaultLanguage);
}
