namespace Quib.Game;

/// <summary>Keeps the social network's app-events service told of each time the app comes back.</summary>
public sealed class SocialSdkManager : Component
{
    protected override void OnCreate()
    {
        Object.Persistent = true;
        Listen(SystemController.initSocialSdkEvent, OnInit);
        Listen(Application.PauseChanged, OnPause);
    }

    /// <summary>Dropped, not kept, while the service is not yet ready.</summary>
    public static void TrackingCompleteLevel(string key)
    {
        if (Services.Social is { IsInitialized: true } social)
            social.LogAppEvent(key);
    }

    void OnPause(bool paused)
    {
        if (!paused)
            OnInit();
    }

    /// <summary>Coming back is what first starts the service.</summary>
    void OnInit()
    {
        if (Services.Social is not { } social)
            return;

        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(social.ActivateApp);
    }
}
