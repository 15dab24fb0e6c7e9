/*
 * Opens the pause, revive and boost popups and checks what their buttons, their countdown and the
 * Escape key do to the level. The constructor subscribes to quitEvent before a test opens
 * anything, so m_quits holds the quits in order and tells one failure from two, or none. Tests tap
 * by path within the popup, then run time on until it has closed or a late effect would have
 * shown. Rewards behind a video arrive only after WatchVideo.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class PanelTests : PopupTest
{
    /// <summary>
    /// Filled by the constructor's listener. Comparing the whole list also catches a quit raised
    /// twice.
    /// </summary>
    readonly List<(QuitGameReason Reason, bool Force)> m_quits = [];

    /// <summary>
    /// Starts a normal run at level 0, which the revive tests need for gameInfo; a test that wants
    /// another level or mode calls InitGameInfo again.
    /// </summary>
    public PanelTests()
    {
        Ear.Make().Listen(GameController.quitEvent, (reason, force) => m_quits.Add((reason, force)));
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
    }

    static T Part<T>(SceneObject popup, string path)
        where T : Component => popup.Find(path)!.Require<T>();

    /// <summary>
    /// With fresh progress the saved level is 0 in normal mode. Level 1 is not the saved one, and a
    /// boss run at index 0 is not part of that progress, so neither can be skipped.
    /// </summary>
    [Theory]
    [InlineData(0, PlayMode.Normal, true)]
    [InlineData(1, PlayMode.Normal, false)]
    [InlineData(0, PlayMode.Boss, false)]
    public void Only_the_saved_progress_can_be_skipped(int level, PlayMode mode, bool skippable)
    {
        MainModel.InitGameInfo(level, 0, mode);
        var pause = Open(PopupType.Pause);
        Assert.Equal(skippable, Part<Button>(pause, "panel/extras/skip").Interactable);
        Assert.False(pause.Find("panel/extras/rate")!.Active);
    }

    /// <summary>
    /// The social page opens on both platforms, while the rate button reaches the store on Android
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, 1)]
    [InlineData(RuntimePlatform.Desktop, 0)]
    public void Where_the_remote_switch_allows_the_pause_offers_the_store_and_the_social_page(
        RuntimePlatform platform,
        int storePages
    )
    {
        // The fakes go in before the popup opens, so it finds them whether it reads Services on
        // opening or on a tap.
        var (store, pages) = (new FakeStore(), new FakePages());
        (Services.Store, Services.Pages, Services.Platform) = (store, pages, platform);
        // TryTake has to accept the text as a value; without the switch the rate button stays
        // hidden, as the test above shows.
        Assert.True(RemoteSettings.ShowRatingInPause.TryTake("true"));
        var pause = Open(PopupType.Pause);
        RunSeconds(0.3f);

        Stage.Click(pause.Find("panel/extras/social")!);
        Stage.Click(pause.Find("panel/extras/rate")!);
        Assert.Equal((storePages, 1), (store.PagesOpened, pages.Opened));
        Assert.True(pause.Exists);
    }

    /// <summary>
    /// Counts the calls in place of opening a browser.
    /// </summary>
    sealed class FakePages : IWebPages
    {
        public int Opened { get; private set; }

        public void OpenSocialPage() => Opened++;
    }

    [Fact]
    public void The_music_switch_is_the_players_choice_and_shows_it_at_the_next_pause()
    {
        var pause = Open(PopupType.Pause);
        Assert.True(Part<Toggle>(pause, "panel/switches/music/toggle").IsOn);
        RunSeconds(0.3f);
        Stage.Click(pause.Find("panel/switches/music/toggle")!);
        Assert.False(SoundManager.IsMusicOn());
        // The two switches are separate: turning music off leaves sound on.
        Assert.True(SoundManager.IsSoundOn());

        Stage.Click(pause.Find("panel/close")!);
        RunSeconds(0.3f);
        Assert.Equal(1, Time.Scale);
        // A newly opened popup reads the stored choice, so the switch is off here without another
        // tap.
        Assert.False(Part<Toggle>(Open(PopupType.Pause), "panel/switches/music/toggle").IsOn);
    }

    [Fact]
    public void Escape_pauses_a_level_and_plays_on_again_where_the_pause_button_shows()
    {
        // The key works only where the pause button shows, so the HUD is spawned and its button
        // switched on by hand.
        var hud = Catalogue.Get<Template>("ui/hud/hud")!.Spawn();
        hud.Find("pause")!.Active = true;
        PressEscape();
        RunUntil(() => Shown(PopupType.Pause) is not null, 1);
        Assert.Equal(0, Time.Scale);

        RunSeconds(0.3f);
        PressEscape();
        RunSeconds(0.4f);
        Assert.Null(Shown(PopupType.Pause));
        Assert.Equal(1, Time.Scale);

        // Played on by its button, the pause leaves nothing over the key.
        PressEscape();
        RunUntil(() => Shown(PopupType.Pause) is not null, 1);
        RunSeconds(0.3f);
        Stage.Click(Shown(PopupType.Pause)!.Find("panel/resume")!);
        RunSeconds(0.4f);
        // A third press must open the pause again, which fails if closing by the button left the
        // key's handler behind.
        PressEscape();
        RunUntil(() => Shown(PopupType.Pause) is not null, 1);
        RunSeconds(0.3f);
        PressEscape();
        RunSeconds(0.4f);
        Assert.Null(Shown(PopupType.Pause));

        // Under another popup the pause button cannot be reached, and neither can its key: no pause waits its turn
        // to stop time once the revive panel has gone.
        var revive = Open(PopupType.ReviveStick);
        PressEscape();
        RunFrames(2);
        Stage.Click(revive.Find("panel/give-up")!);
        // Long enough for a pause queued behind the revive panel to appear and set the time scale
        // to 0.
        RunSeconds(1);
        Assert.Null(Shown(PopupType.Pause));
        Assert.Equal(1, Time.Scale);

        // Nor under the curtain, where a pause would stop the curtain itself and leave the screen black.
        Catalogue.Get<Template>("scenes/curtain")!.Spawn();
        MainController.DoSceneTrasition(false, null);
        RunFrames(2);
        PressEscape();
        RunSeconds(1);
        Assert.Null(Shown(PopupType.Pause));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Holds the key for one frame and lets go after it. The release is seen in the next frame that
    /// runs, so frames must pass between two calls for the second to count as a new press.
    /// </summary>
    void PressEscape()
    {
        Stage.Input.SetKey(Key.Escape, held: true);
        RunFrames();
        Stage.Input.SetKey(Key.Escape, held: false);
    }

    [Fact]
    public void Home_leaves_with_no_result_and_a_skip_waits_for_its_video()
    {
        var pause = Open(PopupType.Pause);
        RunSeconds(0.3f);
        Stage.Click(pause.Find("panel/extras/skip")!);
        // The tap only starts the video. It is never watched here, so no quit is raised and the
        // popup stays.
        Assert.Equal(1, Ads.Shown);
        Assert.Empty(m_quits);
        Assert.True(pause.Exists);

        Stage.Click(pause.Find("panel/home")!);
        // Home drops the result, so leaving counts as neither a win nor a failure.
        Assert.Null(MainModel.levelResult);
        Assert.Equal([(QuitGameReason.Back, true)], m_quits);
        RunSeconds(0.3f);
        Assert.False(pause.Exists);
    }

    [Fact]
    public void Waiting_out_the_count_fails_the_level_once_after_ten_seconds()
    {
        var revive = Open(PopupType.ReviveStick);
        var time = Part<Label>(revive, "panel/time");
        Assert.Equal("(10)", time.Text);
        RunSeconds(9.9f);
        // The count rounds up: with 0.1 seconds left it still reads 1, and the failure comes only
        // once 10 seconds are over.
        Assert.Equal("(1)", time.Text);
        Assert.Empty(m_quits);

        RunSeconds(0.2f);
        Assert.Equal([(QuitGameReason.Fail, true)], m_quits);
        Assert.False(MainModel.levelResult.isComplete);
        RunSeconds(1);
        Assert.Null(Shown(PopupType.ReviveStick));
    }

    [Fact]
    public void Declining_fails_at_once_and_the_count_fires_no_second_failure()
    {
        var revive = Open(PopupType.ReviveStick);
        RunSeconds(7.5f);
        // 10 - 7.5 leaves 2.5 seconds, shown as 3.
        Assert.Equal("(3)", Part<Label>(revive, "panel/time").Text);
        Stage.Click(revive.Find("panel/give-up")!);
        // The panel shrinks to nothing in the same call as the tap, before a frame has run.
        Assert.Equal(Vector2.Zero, revive.Transform.LocalScale);
        // Reaches 12.5 seconds in all, past the point where the count would have failed the level
        // again.
        RunSeconds(5);
        Assert.Equal([(QuitGameReason.Fail, true)], m_quits);
    }

    [Fact]
    public void A_revive_video_brings_the_hero_back_at_the_checkpoint_and_a_missing_one_leaves_the_panel_waiting()
    {
        MainModel.gameInfo.savePoint = new Vector2(12, 3);
        MainModel.gameInfo.health = 0;
        List<Vector2> camera = [];
        Ear.Make().Listen(GameController.updateRevivalCameraEvent, camera.Add);
        var revive = Open(PopupType.ReviveStick);
        RunSeconds(0.3f);

        Ads.IsRewardedVideoAvailable = false;
        Stage.Click(revive.Find("panel/revive/face")!);
        // Longer than the whole count, yet nothing fails: the tap on revive stops the countdown
        // even when no video can be shown.
        RunSeconds(12);
        Assert.Empty(m_quits);
        Assert.True(revive.Exists);

        Ads.IsRewardedVideoAvailable = true;
        Stage.Click(revive.Find("panel/revive/face")!);
        WatchVideo();
        // The camera is sent to the save point once, by the second tap; the first one, without a
        // video, moved nothing.
        Assert.Equal([new Vector2(12, 3)], camera);
        Assert.Equal(GameInfo.FullHealth, MainModel.gameInfo.health);
        RunSeconds(0.3f);
        Assert.False(revive.Exists);
        Assert.Empty(m_quits);
    }

    [Fact]
    public void The_revive_panel_without_the_hero_counts_down_and_revives_as_the_other_does()
    {
        MainModel.gameInfo.savePoint = new Vector2(12, 3);
        MainModel.gameInfo.health = 0;
        var revive = Open(PopupType.ReviveRedBlue);
        Assert.Null(revive.Find("panel/stage"));
        RunSeconds(2.5f);
        // 7.5 seconds remain and round up to 8.
        Assert.Equal("(8)", Part<Label>(revive, "panel/time").Text);

        Stage.Click(revive.Find("panel/revive/face")!);
        WatchVideo();
        Assert.Equal(GameInfo.FullHealth, MainModel.gameInfo.health);
        // Outlasts the 7.5 seconds that were left, so a count still running after the revival
        // would show up as a quit.
        RunSeconds(12);
        Assert.False(revive.Exists);
        Assert.Empty(Manager.Shown);
        Assert.Empty(m_quits);
    }

    [Fact]
    public void Buying_one_boost_leaves_the_other_priced_against_the_coins_that_remain()
    {
        // UpdateCoin adds its argument, so the difference brings the total to exactly 100 whatever
        // it was.
        MainController.UpdateCoin(100 - MainModel.totalCoin);
        var boost = Open(PopupType.BoostItems);
        RunSeconds(0.3f);
        OfferBoosts(healthOnOffer: true);
        Assert.Equal("X3 HEALTH", Part<Label>(boost, "panel/rows/health/title").Text);
        Assert.True(Part<Button>(boost, "panel/rows/health/button-buy").Interactable);

        Stage.Click(boost.Find("panel/rows/damage/button-buy")!);
        // 100 - 80 leaves 20, which is less than the 50 for health; that button goes dead at once
        // and a tap on it spends nothing.
        Assert.Equal(20, MainModel.totalCoin);
        Assert.False(boost.Find("panel/rows/damage/button-buy")!.Active);
        Assert.False(Part<Button>(boost, "panel/rows/health/button-buy").Interactable);
        Stage.Click(boost.Find("panel/rows/health/button-buy")!);
        Assert.Equal(20, MainModel.totalCoin);
        // Health is still on offer, so the panel must not close by itself as it does once nothing
        // is left to take.
        RunSeconds(1);
        Assert.True(boost.Exists);
    }

    [Fact]
    public void Taking_the_only_boost_on_offer_closes_the_panel_half_a_second_later()
    {
        // The list fills as the event is raised, so it can be checked at different moments.
        var boosted = Ear.Make().Hear(GameController.boostItemEvent);
        var boost = Open(PopupType.BoostItems);
        RunSeconds(0.3f);
        OfferBoosts(healthOnOffer: false);
        Assert.False(boost.Find("panel/rows/health")!.Active);

        Stage.Click(boost.Find("panel/rows/damage/button-get")!);
        WatchVideo();
        // The checks at 0.45 and 0.55 seconds after the video bracket the half-second delay. The
        // boost is announced at its end, and the panel then gets 0.3 seconds to go.
        RunSeconds(0.45f);
        Assert.Empty(boosted);
        RunSeconds(0.1f);
        Assert.Single(boosted);
        RunSeconds(0.3f);
        Assert.False(boost.Exists);
    }

    /// <summary>Damage x2 for 80 coins, and health x3 for 50 when it is on offer.</summary>
    static void OfferBoosts(bool healthOnOffer)
    {
        GameController.ActiveBoostItem(
            new BoostDamageItem
            {
                price = 80,
                ratio = 2,
                active = true,
            }
        );
        // Sent even when health is not on offer: an inactive item is what hides its row.
        GameController.ActiveBoostItem(
            new BoostHealthItem
            {
                price = 50,
                ratio = 3,
                active = healthOnOffer,
            }
        );
    }
}
