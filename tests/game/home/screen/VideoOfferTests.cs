/*
 * Checks the four offers that pay for a watched video, all with the same steps. Prepare opens the
 * screen of one offer and hands back its button, a reader of the balance and the expected gain.
 * The test first taps with the video closed early or unavailable, then taps again and watches to
 * the end. The second part depends on the first having left the button in place.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class VideoOfferTests : HomeTest
{
    public enum Offer
    {
        Heart,
        DailyDouble,
        Upgrade,
        WinDouble,
    }

    /// <summary>Opens the screen of an offer; gives its video button, what the video pays into and how much.</summary>
    (Func<SceneObject> Button, Func<int> Paid, int Pays) Prepare(Offer offer)
    {
        switch (offer)
        {
            case Offer.Heart:
                StartAt(2, ("user-heart", 3));
                return (() => Part("hearts/more"), () => MainModel.totalHeart, 1);
            case Offer.DailyDouble:
                StartAt(2, ("daily-rewards-count", -1), ("daily-rewards-time", ""));
                var daily = PopupNamed("daily-reward");
                RunSeconds(0.3f);
                // The plain claim comes first; the test reads its balance after this, so the 1000
                // are what the video alone adds.
                Stage.Click(daily.Find("panel/buttons/claim")!);
                return (() => daily.Find("panel/buttons/x2")!, () => MainModel.totalCoin, 1000);
            case Offer.Upgrade:
                // No coins at the start, and the gain is one level of the stat in the first row,
                // not an amount of money.
                StartAt(2, ("user-coin", 0));
                Click("upgrade");
                var upgrades = PopupNamed("upgrade-stats");
                RunSeconds(0.3f);
                return (
                    () => upgrades.Find("panel/rows")!.Children[0].Find("upgrade/video")!,
                    () => UpgradeModel.GetStatsLevelByName("Health Point"),
                    1
                );
            default:
                StartAt(7, ("NOT_BACK_TO_MAIN", 0), ("user-coin", 0));
                Play(6);
                Win(10);
                // With nothing before the run, its coins are the whole total, and the doubling pays them again.
                return (() => Part("complete/button-x2-reward-ads"), () => MainModel.totalCoin, MainModel.totalCoin);
        }
    }

    [Theory]
    // Each video button of the home screen and its popups, and whether there is no video to be had.
    [InlineData(Offer.Heart, false)]
    [InlineData(Offer.Heart, true)]
    [InlineData(Offer.DailyDouble, false)]
    [InlineData(Offer.DailyDouble, true)]
    [InlineData(Offer.Upgrade, false)]
    [InlineData(Offer.Upgrade, true)]
    [InlineData(Offer.WinDouble, false)]
    [InlineData(Offer.WinDouble, true)]
    public void A_video_closed_early_or_not_to_be_had_pays_nothing_and_leaves_the_offer_for_one_watched_to_its_end(
        Offer offer,
        bool unavailable
    )
    {
        var (button, paid, pays) = Prepare(offer);
        var notices = Ear.Make().Hear(MainController.noticeEvent);
        var before = paid();

        Ads.IsRewardedVideoAvailable = !unavailable;
        Stage.Click(button());
        // Opened and then closed with no reward between them stands for a video broken off.
        // Without a video there are no such calls, and one notice is expected instead.
        if (!unavailable)
        {
            Ads.Listener.OnVideoOpened();
            Ads.Listener.OnVideoClosed();
        }
        // The wait gives a wrong payment time to arrive before the balance is compared.
        RunSeconds(0.6f);
        Assert.Equal(before, paid());
        Assert.Equal(unavailable ? 1 : 0, notices.Count);
        Assert.True(button().IsLive);

        Ads.IsRewardedVideoAvailable = true;
        Stage.Click(button());
        WatchVideo();
        RunSeconds(0.6f);
        // Measured from the balance before the first tap, so a payment for the failed try would
        // show up here as well.
        Assert.Equal(before + pays, paid());
    }
}
