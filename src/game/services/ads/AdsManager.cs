namespace Quib.Game;

/// <summary>The game's one door to rewarded videos.</summary>
/// <remarks>A reward is given only when the service says the video earned it before it closed.</remarks>
public sealed partial class AdsManager : Component, IAdsListener
{
    [Authored]
    string m_androidAppKey = "";

    [Authored]
    string m_iOSAppKey = "";

    bool m_ready;
    Action? m_doAction;
    bool m_rewarded;

    public static AdsManager api { get; private set; } = null!;

    internal static void Reset() => api = null!;

    protected override void OnCreate()
    {
        Object.Persistent = true;
        if (api is not null)
            return;

        api = this;
        Listen(SystemController.initAdsEvent, OnInit);
        Listen(Application.PauseChanged, OnPause);
    }

    void OnInit()
    {
        m_ready = false;
        Services.Ads?.Init(AppKey, this);
    }

    string AppKey =>
        Services.Platform switch
        {
            RuntimePlatform.Android => m_androidAppKey,
            RuntimePlatform.IOS => m_iOSAppKey,
            _ => "",
        };

    void OnPause(bool paused)
    {
        if (ConfigLoader.instance is not null)
            Services.Ads?.SetPaused(paused);
    }

    /// <summary>Runs <paramref name="doAction"/> only if the video earns its reward before it closes.</summary>
    public void ShowVideoReward(Action? doAction)
    {
        if (!m_ready || Services.Ads is not { IsRewardedVideoAvailable: true } ads)
        {
            MainController.ShowNotice(GameConstant.MESSAGE_NO_ADS);
            return;
        }

        // Outside cutscenes this pulses input off and on, which drops any held move.
        GameController.ActiveInput(false);
        m_doAction = doAction;
        m_rewarded = false;
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        ads.ShowRewardedVideo();
    }

    /// <summary>No interstitial is ever shown: the action runs at once.</summary>
    public void ShowInterstitial(string placement, Action? doAction) => doAction?.Invoke();

    void IAdsListener.OnInitialized()
    {
        Log.Info("=========ADS:: Sdk initialization completed");
        m_ready = true;
    }

    void IAdsListener.OnVideoOpened() => TrackingManager.VideoRewardShow();

    void IAdsListener.OnVideoRewarded() => m_rewarded = true;

    void IAdsListener.OnVideoClosed()
    {
        if (!m_rewarded)
            return;

        var action = m_doAction;
        m_doAction = null;
        action?.Invoke();
        TrackingManager.VideoRewardComplete();
    }

    void IAdsListener.OnVideoShowFailed()
    {
        m_doAction = null;
        MainController.ShowNotice(GameConstant.MESSAGE_NO_ADS);
    }

    void IAdsListener.OnImpression(AdImpression data) => TrackingManager.AdsImpression(data);
}
