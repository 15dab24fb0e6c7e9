/*
 * Checks what the home screen shows after a level ends: the win view with its offers to double the
 * coins, the coin rain and the counter, the fail view, and the popups that come in between. Each
 * test starts the game, plays a level, wins or loses it, and then steps time forward, because the
 * parts appear at set delays. Popups go before the win view, so its offers stay hidden until the
 * last popup has closed. Payments are read from the total at once, while the counter is read after
 * the coins have flown.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ResultPresentationTests : HomeTest
{
    /// <summary>
    /// Asks whether the part can be seen now, so a part hidden through its parent counts as not
    /// shown.
    /// </summary>
    static bool Shown(string path) => Part(path).IsLive;

    [Theory]
    // Running level won, whether it was a replay: the free doubling, its hand, the video doubling, the no-thanks.
    [InlineData(1, false, true, true, false, false)]
    [InlineData(2, false, true, true, false, true)]
    [InlineData(5, false, true, false, false, true)]
    // Levels 6 and 9 open the heart store first, unless the remote list says otherwise.
    [InlineData(7, false, false, false, true, true)]
    [InlineData(3, true, false, false, true, true)]
    public void A_win_offers_its_doubling_free_to_a_new_player_and_for_a_video_after(
        int level,
        bool replay,
        bool free,
        bool hand,
        bool video,
        bool noThanks
    )
    {
        // For a replay the save stands one level further than the one played: level 3 is won again
        // while level 4 is next, and the doubling then costs a video.
        StartAt(replay ? level + 1 : level, ("NOT_BACK_TO_MAIN", 0));
        Play(level);
        Win(4);

        Assert.False(Shown("play"));
        Assert.True(Shown("complete/panel"));
        Assert.False(Shown("fail"));
        // The no-thanks text comes last: at 1.9 seconds the doubling is up without it, and at 2.1
        // seconds it has appeared if the case allows it.
        RunSeconds(1.9f);
        Assert.Equal((free, video), (Shown("complete/button-x2-reward"), Shown("complete/button-x2-reward-ads")));
        Assert.Equal(hand, Part("complete/button-x2-reward/hand").IsLive);
        Assert.False(Shown("complete/text-nothanks"));
        RunSeconds(0.2f);
        Assert.Equal(noThanks, Shown("complete/text-nothanks"));
    }

    [Fact]
    public void The_video_doubling_shows_only_at_levels_that_the_remote_interval_divides()
    {
        // With an interval of 4, level 7 leaves a remainder of 3 and offers no video, while the
        // next level, 8, divides evenly and does.
        StartAt(7, ("NOT_BACK_TO_MAIN", 0), ("LEVEL_MOD_SHOW_BTN_WATCH_AD_X2", 4));
        Play(7);
        Win();
        Assert.False(Shown("complete/button-x2-reward-ads"));

        RunSeconds(2.1f);
        // Declining the doubling brings up the play button, which is hidden right after a win.
        Click("complete/text-nothanks");
        Click("play");
        WaitForLevel();
        Win();
        Assert.True(Shown("complete/button-x2-reward-ads"));
    }

    [Fact]
    public void The_coins_rain_into_the_counter_which_climbs_to_the_total_and_the_free_doubling_pays_them_again()
    {
        StartAt(2, ("NOT_BACK_TO_MAIN", 0), ("user-coin", 1000));
        Play(2);
        // Starts recording the counter before the win, so that its later climb is caught.
        var shown = CoinsShown();
        Win(30);
        var total = MainModel.totalCoin;
        RunSeconds(1.2f);
        // Twenty icons at most, each bringing five coins.
        Assert.Equal(20, Part("rain").Children.Count(coin => coin.IsLive));
        RunSeconds(4);
        // The last twenty values must be the total less 95, less 90 and so on up to the total
        // itself, one step of five for each icon that lands.
        Assert.Equal([.. Enumerable.Range(1, 20).Select(icon => total - 100 + icon * 5)], shown.TakeLast(20));
        Assert.Equal(GameUtils.CoinToString(total), Part("coins/text").Require<Label>().Text);

        // A coin picked up in the level is worth five in the total, so the doubling pays five
        // times the count.
        var doubled = MainModel.levelResult.coin * 5;
        Click("complete/button-x2-reward");
        Assert.Equal(total + doubled, MainModel.totalCoin);
        Assert.Equal($"+{doubled}", Part("bonus-coin/reward/text-coin-value").Require<Label>().Text);
        // Taking one offer withdraws the others as well, so the win cannot be doubled a second
        // time with the video.
        foreach (var offer in (string[])["button-select-level", "button-x2-reward", "button-x2-reward-ads"])
            Assert.False(Shown("complete/" + offer));
        Assert.True(Shown("play"));
        RunSeconds(4.5f);
        Assert.Equal(total + doubled, shown[^1]);
        Assert.Equal(GameUtils.CoinToString(total + doubled), Part("coins/text").Require<Label>().Text);
    }

    [Fact]
    public void A_win_without_coins_rains_nothing()
    {
        StartAt(2, ("NOT_BACK_TO_MAIN", 0));
        Play(2);
        Win(0);
        RunSeconds(1);
        Assert.DoesNotContain(Part("rain").Children, coin => coin.IsLive);
    }

    [Fact]
    public void The_video_doubling_pays_only_for_a_video_watched_to_its_end()
    {
        // Level 6 is replayed from a save at level 7, which leads to the video doubling instead of
        // the free one.
        StartAt(7, ("NOT_BACK_TO_MAIN", 0));
        Play(6);
        Win(10);
        var total = MainModel.totalCoin;

        Click("complete/button-x2-reward-ads");
        // Opened and closed with no reward reported: nothing is paid, and the offer stays so that
        // the player can try again.
        Ads.Listener.OnVideoOpened();
        Ads.Listener.OnVideoClosed();
        Assert.Equal(total, MainModel.totalCoin);
        Assert.True(Shown("complete/button-x2-reward-ads"));

        Click("complete/button-x2-reward-ads");
        WatchVideo();
        Assert.Equal(total + MainModel.levelResult.coin * 5, MainModel.totalCoin);
        Assert.False(Shown("complete/button-x2-reward-ads"));
        Assert.True(Shown("play"));
    }

    [Fact]
    public void A_loss_shows_the_fail_view_and_retry_plays_the_same_level_once_however_often_it_is_tapped()
    {
        StartAt(3, ("NOT_BACK_TO_MAIN", 0));
        Play(3);
        Lose();
        Assert.True(Shown("fail"));
        Assert.False(Shown("complete") || Shown("play"));

        List<SceneType> opened = [];
        // Listens only from here on, so the list holds just the scenes that the two retry taps
        // open.
        Ear.Make().Listen(MainController.openSceneEvent, opened.Add);
        Click("fail/retry");
        Click("fail/retry");
        RunSeconds(1);
        Assert.Equal([SceneType.Game], opened);
        WaitForLevel();
        // The game keeps a level as a world and an index within it, so the pair is turned back
        // into the running number before it is compared with 3.
        var (world, level) = (MainModel.gameInfo.world, MainModel.gameInfo.level);
        Assert.Equal(
            (3, PlayMode.Normal),
            (ConfigLoader.instance.GetFakeLevelIndex(level, world), MainModel.gameInfo.playMode)
        );
    }

    [Theory]
    // Whether the level gave a skin, whether a new day's reward is due and whether the level opens the heart store;
    // the popups that come after the win, in the order they open.
    [InlineData(false, false, false, new PopupType[] { })]
    [InlineData(true, false, false, new[] { PopupType.UnlockSkin })]
    [InlineData(false, true, false, new[] { PopupType.DailyReward })]
    [InlineData(true, true, false, new[] { PopupType.UnlockSkin, PopupType.DailyReward })]
    [InlineData(false, false, true, new[] { PopupType.HeartStore })]
    // The heart store is asked for by the win itself, which waits here behind the skin.
    [InlineData(true, true, true, new[] { PopupType.UnlockSkin, PopupType.DailyReward })]
    public void After_a_win_the_popups_come_one_by_one_in_order_and_the_win_is_shown_when_the_last_has_gone(
        bool skin,
        bool daily,
        bool store,
        PopupType[] order
    )
    {
        // Level 3 is played, so a list of "3" makes it a level that opens the heart store and "9"
        // makes it one that does not.
        StartAt(3, ("NOT_BACK_TO_MAIN", 0), ("LEVELS_SHOW_SHOP_BOOSTER", store ? "3" : "9"));
        Play(3);
        if (skin)
        {
            // A skin and a weapon are both kept, yet the expected order has a single UnlockSkin
            // popup for the two.
            GameController.KeepSkin("4");
            GameController.KeepWeapon("w3");
        }
        if (daily)
            Calendar.Now = Calendar.Now.AddDays(1);
        // Popups asked for during the start are counted out, so that only those that follow the
        // win are compared.
        var before = Requested.Count;
        Win(4);
        RunSeconds(1);

        List<PopupType> opened = [];
        var manager = Scene.Find<PopupManager>()!;
        // Closes whatever is on top until nothing is shown. Each turn also checks that one popup
        // is up at a time and that the win is still hidden, and the second after closing lets the
        // next one open.
        while (manager.Shown is [var top, ..])
        {
            Assert.Single(manager.Shown);
            Assert.False(Shown("complete/win") || Shown("complete/button-x2-reward"));
            opened.Add(top);
            MainController.ClosePopup(top, true);
            RunSeconds(1);
        }
        Assert.Equal(order, opened);
        // The popups asked for must match as well as those shown. With a skin, a daily reward and
        // a store level together, the heart store is therefore not even requested.
        Assert.Equal(order, Requested[before..]);
        Assert.True(Shown("complete/win"));
    }

    [Fact]
    public void A_win_at_a_booster_level_waits_behind_the_heart_store_and_the_daily_reward_opens_once_a_program_run()
    {
        StartAt(
            2,
            ("daily-rewards-count", -1),
            ("daily-rewards-time", ""),
            ("NOT_BACK_TO_MAIN", 0),
            ("LEVELS_SHOW_SHOP_BOOSTER", "2,9")
        );
        // The daily reward came first, on the way in.
        Assert.Equal([PopupType.DailyReward], Requested);
        // The daily reward has to be closed before the level is played, so that the heart store is
        // the only popup the win can wait for.
        MainController.ClosePopup(PopupType.DailyReward, false);
        Play(2);
        Win(4);
        RunSeconds(1);
        // The list has grown by the heart store alone: the daily reward has already opened in this
        // run and does not come again on the second way home.
        Assert.Equal([PopupType.DailyReward, PopupType.HeartStore], Requested);
        Assert.False(Shown("complete/button-x2-reward"));
        MainController.ClosePopup(PopupType.HeartStore, false);
        RunSeconds(1);
        Assert.True(Shown("complete/button-x2-reward"));
    }
}
