/*
 * Works the heart store through its three offers: ten hearts for 2,000 coins, five for three
 * videos and one for a single video. Hearts are granted at the tap or at the video's reward, while
 * bars and buttons may follow later, so totals are checked at once and looks after a timed run.
 * The inherited helpers look the popup up at each call and need it open, whereas WatchVideo only
 * speaks to the ads listener and also works after closing.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HeartStoreTests : HomePopupTest<PopupShopHeart>
{
    /// <summary>
    /// The names tell how an item is paid for, the paths how many hearts it gives.
    /// </summary>
    const string Coins = "panel/items/many";
    const string Three = "panel/items/few";
    const string One = "panel/items/one";

    static float Fill(string item) => Popup!.Object.Find(item + "/bar/fill")!.Require<Image>().Amount;

    [Fact]
    public void Coins_buy_the_hearts_once_however_fast_the_second_tap_comes()
    {
        StartAt(2, ("user-coin", 4500), ("user-heart", 1));
        OpenFrom("heart-store");
        Assert.Equal("2,000", Text(Coins + "/buy/face/text"));

        // 4,500 coins would pay twice and leave 500, so 2,500 shows that the repeated taps were
        // turned away and not merely unaffordable.
        Tap(Coins + "/buy");
        Tap(Coins + "/buy");
        RunSeconds(0.5f);
        Tap(Coins + "/buy");
        Assert.Equal((2500, 11), (MainModel.totalCoin, MainModel.totalHeart));
        Assert.Equal("11", Text("panel/header/hearts/text"));
        Assert.True(Showing("panel/header/added"));

        RunSeconds(0.6f);
        Assert.False(Showing(Coins + "/buy"));
        Assert.True(Showing(Coins + "/sold-out"));
        // Leaves time for a late grant from the animation, which would count the hearts twice.
        RunSeconds(3);
        Assert.Equal((2500, 11), (MainModel.totalCoin, MainModel.totalHeart));
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(1999, false)]
    public void A_price_equal_to_the_coins_is_paid_and_one_coin_less_offers_the_video_popup(int coins, bool bought)
    {
        StartAt(2, ("user-coin", coins), ("user-heart", 0));
        OpenFrom("heart-store");
        Tap(Coins + "/buy");
        Assert.Equal(bought ? (0, 10) : (coins, 0), (MainModel.totalCoin, MainModel.totalHeart));
        Assert.Equal(!bought, Requested.Contains(PopupType.WatchAds));
    }

    [Fact]
    public void Three_videos_fill_the_bar_by_thirds_and_the_third_grants_the_hearts_at_once()
    {
        StartAt(2, ("user-heart", 0));
        OpenFrom("heart-store");
        Assert.Equal("0/3", Text(Three + "/get/face/text"));
        for (var video = 1; video <= 2; video++)
        {
            Tap(Three + "/get");
            WatchVideo();
            // The bar needs about a second to reach its new third, so an earlier reading would
            // fall short of it.
            RunSeconds(1.1f);
            Assert.Equal(video / 3f, Fill(Three), 3);
            Assert.Equal($"{video}/3", Text(Three + "/get/face/text"));
            Assert.Equal(0, MainModel.totalHeart);
        }

        // A video closed before its end, and none to be had, earn nothing.
        Tap(Three + "/get");
        // The close comes without a reward call, so the count stays at two of three.
        Ads.Listener.OnVideoClosed();
        Ads.IsRewardedVideoAvailable = false;
        Tap(Three + "/get");
        // Two videos watched and one broken off make three; the tap with none available shows
        // nothing.
        Assert.Equal(3, Ads.Shown);
        Assert.Equal(0, MainModel.totalHeart);
        Assert.Equal("2/3", Text(Three + "/get/face/text"));
        Ads.IsRewardedVideoAvailable = true;
        Tap(Three + "/get");
        WatchVideo();
        Assert.Equal(5, MainModel.totalHeart);
        // The hearts are already in, yet the button stays until the bar has filled.
        Assert.True(Showing(Three + "/get"));
        RunSeconds(1.1f);
        Assert.True(Showing(Three + "/sold-out"));

        Tap(One + "/get");
        WatchVideo();
        Assert.Equal(6, MainModel.totalHeart);
        Assert.True(Showing(One + "/sold-out"));
    }

    [Fact]
    public void A_video_that_ends_after_the_store_has_closed_still_grants_its_hearts_once()
    {
        StartAt(2, ("user-heart", 0));
        OpenFrom("heart-store");
        Tap(One + "/get");
        Tap("panel/close");
        RunSeconds(0.5f);
        Assert.Null(Popup);
        // The reward arrives with no popup left, so the grant cannot depend on the popup being
        // alive.
        WatchVideo();
        RunSeconds(2);
        Assert.Equal(1, MainModel.totalHeart);

        Restart();
        // No heart count is passed in, so the 1 read next comes from what was saved.
        StartAt(2);
        Assert.Equal(1, MainModel.totalHeart);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_purchase_keeps_what_was_paid_and_the_next_opening_offers_everything_again()
    {
        StartAt(2, ("user-coin", 2000), ("user-heart", 0));
        OpenFrom("heart-store");
        Tap(Coins + "/buy");
        Tap("panel/close");
        RunSeconds(2);
        Assert.Null(Popup);
        Assert.Equal((0, 10), (MainModel.totalCoin, MainModel.totalHeart));

        Restart();
        // Coins are set anew because the first purchase spent them all; the hearts are left to the
        // save.
        StartAt(2, ("user-coin", 2000));
        Assert.Equal(10, MainModel.totalHeart);
        OpenFrom("heart-store");
        Assert.All([One, Three, Coins], item => Assert.False(Showing(item + "/sold-out")));
        Assert.True(Showing(Coins + "/buy"));
    }
}
