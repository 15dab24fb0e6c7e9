namespace Quib.Game;

/// <summary>What the host hands to the game before it starts. A service that is left out is unavailable.</summary>
public static class Services
{
    const string DefaultLanguage = "en";

    public static IRemoteConfigService? RemoteConfig { get; set; }
    public static IAnalyticsService? Analytics { get; set; }
    public static IAttributionService? Attribution { get; set; }
    public static ISocialService? Social { get; set; }
    public static IAdsService? Ads { get; set; }
    public static IStoreService? Store { get; set; }
    public static IPushService? Push { get; set; }
    public static INotificationService? Notifications { get; set; }
    public static INetworkService? Network { get; set; }
    public static IWebPages? Pages { get; set; }

    public static RuntimePlatform Platform { get; set; }

    /// <summary>The two-letter code of the system's language.</summary>
    public static string Language { get; set; } = DefaultLanguage;

    /// <summary>Whether the outside world can be reached.</summary>
    public static bool IsReachable => Network?.IsReachable ?? false;

    internal static void Reset()
    {
        (RemoteConfig, Analytics, Attribution, Social, Ads) = (null, null, null, null, null);
        (Store, Push, Notifications, Network, Pages) = (null, null, null, null, null);
        (Platform, Language) = (RuntimePlatform.Desktop, DefaultLanguage);
    }
}
