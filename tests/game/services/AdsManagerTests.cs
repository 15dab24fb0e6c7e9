/*
 * Drives AdsManager through a fake advert service whose callbacks each test raises by hand, and
 * checks what the player gets and hears. The constructor puts the fake in Services.Ads before
 * InitAds, which hands the manager to it as Listener; only then can OnInitialized be called.
 * Notices and input switches share m_heard, so one list proves both their content and their order.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class AdsManagerTests : ServiceTest
{
    const string NoVideo = "No Video ads are available at the moment";

    readonly FakeAds m_ads = new();
    readonly List<string> m_heard = [];
    int m_rewards;

    public AdsManagerTests()
    {
        Services.Ads = m_ads;
        SystemVariable.analyticsReady = true;
        var ears = new SceneObject("ears").Add<Ears>();
        ears.Listen(MainController.noticeEvent, notice => m_heard.Add(notice));
        ears.Listen(GameController.activeInputEvent, on => m_heard.Add(on ? "input on" : "input off"));
        new SceneObject("ads").Add<AdsManager>();
        SystemController.InitAds();
        m_ads.Listener.OnInitialized();
    }

    void Reward() => m_rewards++;

    [Fact]
    public void The_reward_comes_only_when_the_video_earned_it_before_closing()
    {
        AdsManager.api.ShowVideoReward(Reward);
        m_ads.Listener.OnVideoOpened();
        m_ads.Listener.OnVideoRewarded();
        // Earning the reward pays nothing yet; the action waits for the close.
        Assert.Equal(0, m_rewards);
        m_ads.Listener.OnVideoClosed();
        Assert.Equal(1, m_rewards);

        // Closed early: nothing, and a reward that arrives late releases nothing either.
        AdsManager.api.ShowVideoReward(Reward);
        m_ads.Listener.OnVideoClosed();
        m_ads.Listener.OnVideoRewarded();
        Assert.Equal(1, m_rewards);

        // This showing would pay out if the late reward above had been carried over to it.
        AdsManager.api.ShowVideoReward(Reward);
        m_ads.Listener.OnVideoClosed();
        Assert.Equal(1, m_rewards);

        RunFrames(4);
        // Three videos were shown, yet each event is expected once: only the first showing was
        // opened, and rewarded before it closed.
        Assert.Equal(["rewarded_show", "rewarded_show_complete"], Sent.Of("analytics"));
        Assert.Equal(["input off", "input on", "input off", "input on", "input off", "input on"], m_heard);
        Assert.Equal(3, m_ads.Shown);
    }

    [Fact]
    public void During_a_cutscene_input_stays_off()
    {
        MainModel.inCutscene = true;
        AdsManager.api.ShowVideoReward(Reward);
        Assert.Equal(["input off"], m_heard);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_action_is_dropped()
    {
        m_ads.IsRewardedVideoAvailable = false;
        AdsManager.api.ShowVideoReward(Reward);
        Assert.Equal(0, m_ads.Shown);

        m_ads.IsRewardedVideoAvailable = true;
        AdsManager.api.ShowVideoReward(Reward);
        m_ads.Listener.OnVideoShowFailed();
        // The failure has already dropped the action, so these late callbacks must neither pay nor
        // add to m_heard.
        m_ads.Listener.OnVideoRewarded();
        m_ads.Listener.OnVideoClosed();

        Assert.Equal(0, m_rewards);
        Assert.Equal([NoVideo, "input off", "input on", NoVideo], m_heard);
    }

    [Fact]
    public void Before_the_service_is_ready_there_is_no_video()
    {
        // The constructor has already made the service ready, so the test starts over and leaves
        // OnInitialized out. The fake still claims to have a video, so the notice comes from the
        // missing initialisation.
        Restart();
        GameState.Reset();
        Services.Ads = m_ads;
        new SceneObject("ads").Add<AdsManager>();
        // The manager created first must keep the api slot, which the name check below proves.
        new SceneObject("late").Add<AdsManager>();
        var ears = new SceneObject("ears").Add<Ears>();
        ears.Listen(MainController.noticeEvent, notice => m_heard.Add(notice));
        SystemController.InitAds();

        AdsManager.api.ShowVideoReward(Reward);
        Assert.Equal([NoVideo], m_heard);
        Assert.Equal("ads", AdsManager.api.Object.Name);
        Assert.Same(AdsManager.api, m_ads.Listener);
        Assert.Equal("", m_ads.AppKey);
    }

    [Fact]
    public void An_interstitial_only_runs_its_action()
    {
        AdsManager.api.ShowInterstitial("level-end", Reward);
        AdsManager.api.ShowInterstitial("level-end", null);
        Assert.Equal((1, 0), (m_rewards, m_ads.Shown));
    }

    [Fact]
    public void The_pause_reaches_the_service_once_the_configuration_holder_exists()
    {
        // No configuration holder exists yet, so this pause must not reach the fake; Pauses begins
        // with the next one.
        Stage.SetPaused(true);
        UseLevels();
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Assert.Equal([true, false], m_ads.Pauses);
    }

    sealed class Ears : Component;
}
