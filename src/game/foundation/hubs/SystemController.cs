/*
 * Relays requests to start services, and news of their progress, to listeners that the callers
 * need not know. Each public method but CancelUpdate only raises its signal; CancelUpdate instead
 * writes the flag in SystemVariable. Listeners subscribe through the properties, and have to do so
 * again after Reset.
 */
namespace Quib.Game;

/// <summary>The hub through which the outside services are started.</summary>
public static class SystemController
{
    public static Signal initBundleEvent { get; private set; } = new();
    public static Signal initAnalyticsEvent { get; private set; } = new();
    public static Signal initAttributionEvent { get; private set; } = new();
    public static Signal initAdsEvent { get; private set; } = new();
    public static Signal configLoadedEvt { get; private set; } = new();
    public static Signal initInappUpdateEvent { get; private set; } = new();
    public static Signal doUpdateEvt { get; private set; } = new();
    public static Signal initSocialSdkEvent { get; private set; } = new();

    /// <summary>
    /// Puts new signals in place of the old ones instead of emptying them, so a reference kept from
    /// before points at a signal these methods no longer raise. The two tuples must stay equal in
    /// length.
    /// </summary>
    internal static void Reset() =>
        (
            initBundleEvent,
            initAnalyticsEvent,
            initAttributionEvent,
            initAdsEvent,
            configLoadedEvt,
            initInappUpdateEvent,
            doUpdateEvt,
            initSocialSdkEvent
        ) = (new(), new(), new(), new(), new(), new(), new(), new());

    public static void InitBundle() => initBundleEvent.Raise();

    public static void InitAnalytics() => initAnalyticsEvent.Raise();

    public static void InitAttribution() => initAttributionEvent.Raise();

    public static void InitAds() => initAdsEvent.Raise();

    public static void LoadConfigSuccess() => configLoadedEvt.Raise();

    public static void InitInappUpdate() => initInappUpdateEvent.Raise();

    public static void DoUpdate() => doUpdateEvt.Raise();

    public static void InitSocialSdk() => initSocialSdkEvent.Raise();

    /// <summary>
    /// Clears the flag without raising a signal, so whatever shows the update has to read the flag
    /// again.
    /// </summary>
    public static void CancelUpdate() => SystemVariable.updateReady = false;
}
