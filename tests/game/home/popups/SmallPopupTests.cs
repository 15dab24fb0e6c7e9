/*
 * Follows each answer to the two popups to its result: coins for a rewarded video only, and an
 * update only after the busy overlay has been announced. The constructor starts the game for each
 * test; Open then requests a popup, lets it grow and returns its object, which the tests keep so
 * that they can check when it has gone.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The offer of coins for a video and the update prompt, over the home screen.</summary>
public sealed class SmallPopupTests : HomeTest
{
    public SmallPopupTests() => StartAt(1);

    SceneObject Open(PopupType type, string name)
    {
        MainController.OpenPopup(type, true);
        var popup = PopupNamed(name);
        RunSeconds(0.3f);
        return popup;
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_five_hundred_coins_once_and_closes_the_offer()
    {
        // The starting purse is not set here, so the reward is measured against it.
        var coins = MainModel.totalCoin;
        var offer = Open(PopupType.WatchAds, "watch-ads");
        Stage.Click(offer.Find("panel/video")!);
        WatchVideo();
        RunSeconds(0.5f);
        Assert.False(offer.Exists);
        Assert.Equal(coins + 500, MainModel.totalCoin);
        Assert.Equal(1, Ads.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_video_to_its_end_the_offer_stays_or_closes_as_asked_and_pays_nothing(bool available)
    {
        Ads.IsRewardedVideoAvailable = available;
        var coins = MainModel.totalCoin;
        var offer = Open(PopupType.WatchAds, "watch-ads");
        Stage.Click(offer.Find("panel/video")!);
        // Sent in both cases, even when no video was available, so the offer must pay on the
        // reward call alone.
        Ads.Listener.OnVideoOpened();
        Ads.Listener.OnVideoClosed();
        RunSeconds(0.5f);
        Assert.True(offer.Exists);

        Stage.Click(offer.Find("panel/close")!);
        RunSeconds(0.5f);
        Assert.False(offer.Exists);
        Assert.Equal(coins, MainModel.totalCoin);
    }

    [Fact]
    public void Declining_the_update_forgets_it_and_accepting_shows_the_busy_overlay_before_asking_the_store()
    {
        SystemVariable.updateReady = true;
        Stage.Click(Open(PopupType.Update, "update").Find("panel/later")!);
        Assert.False(SystemVariable.updateReady);

        var heard = new List<string>();
        var ear = Ear.Make();
        ear.Listen(MainController.activeLoadingEvent, (active, _) => heard.Add($"busy {active}"));
        ear.Listen(SystemController.doUpdateEvt, () => heard.Add("update"));
        // The first prompt needs time to go, since a kind still shown is not opened a second time.
        RunSeconds(0.5f);
        var prompt = Open(PopupType.Update, "update");
        Stage.Click(prompt.Find("panel/update")!);
        RunSeconds(0.5f);
        Assert.False(prompt.Exists);
        // Both listeners write to one list, so the comparison also proves that the overlay came
        // first.
        Assert.Equal(["busy True", "update"], heard);
    }
}
