namespace Quib.Game;

/// <summary>The hub through which the outside services are started.</summary>
public static class SystemController
{
    public static readonly Signal initBundleEvent = new();
    public static readonly Signal initAnalyticsEvent = new();
    public static readonly Signal initAttributionEvent = new();
    public static readonly Signal initAdsEvent = new();
    public static readonly Signal configLoadedEvt = new();
    public static readonly Signal initInappUpdateEvent = new();
    public static readonly Signal doUpdateEvt = new();
    public static readonly Signal initSocialSdkEvent = new();

    public static void InitBundle() => initBundleEvent.Raise();

    public static void InitAnalytics() => initAnalyticsEvent.Raise();

    public static void InitAttribution() => initAttributionEvent.Raise();

    public static void InitAds() => initAdsEvent.Raise();

    public static void LoadConfigSuccess() => configLoadedEvt.Raise();

    public static void InitInappUpdate() => initInappUpdateEvent.Raise();

    public static void DoUpdate() => doUpdateEvt.Raise();

    public static void InitSocialSdk() => initSocialSdkEvent.Raise();

    public static void CancelUpdate() => SystemVariable.updateReady = false;
}
