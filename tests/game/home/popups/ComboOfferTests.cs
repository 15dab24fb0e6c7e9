/*
 * Plays through the offer of a skin and weapon pair on the home screen: buying it with coins,
 * earning it with videos, owning it already, and letting its time run out. A test saves its
 * starting values through Offer, which launches the game, and then opens the popup, so the values
 * must be given before anything is tapped. Results are read from the popup's texts, from MainModel
 * and from the saved preferences. Values passed to Offer are applied after the standard ones and
 * so win over them.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

public sealed class ComboOfferTests : HomePopupTest<PopupUnlockSkin>
{
    const string Skin = "3";
    const string Weapon = "w3";
    const string Hero = "STONE BREAKER";
    const int Price = 8000;
    /// <summary>
    /// Long enough for the entrance to finish; a tap on a buy button before that would test the
    /// entrance rather than the purchase.
    /// </summary>
    const float EntranceSeconds = 3.1f;

    /// <summary>
    /// Unix time in seconds, the form in which the offer's start is saved. Dividing by 1000d keeps
    /// the milliseconds as a fraction.
    /// </summary>
    double Now => Calendar.Now.ToUnixTimeMilliseconds() / 1000d;

    /// <summary>The home screen with the pair on offer and its button introduced, and these values besides.</summary>
    void Offer(params (string, object)[] saved) =>
        StartAt(
            2,
            [
                ("available-skin-to-collect", Skin),
                ("available-weapon-to-collect", Weapon),
                ("introduced-button-keep-combo", 1),
                .. saved,
            ]
        );

    /// <summary>Opens the offer from its button and waits for the hero's entrance, after which it can be paid.</summary>
    void OpenOffer()
    {
        Click("corner/combo");
        RunUntil(() => Popup is not null);
        RunSeconds(EntranceSeconds);
    }

    /// <summary>
    /// Both halves must be unlocked, so a grant of the skin without the weapon does not count.
    /// </summary>
    bool Kept => MainModel.unlockedSkins.Contains(Skin) && MainModel.unlockedWeapons.Contains(Weapon);

    [Theory]
    [InlineData(Price, true)]
    [InlineData(Price - 1, false)]
    public void The_price_in_coins_buys_and_wears_the_pair_once_and_one_coin_less_offers_the_video_popup(
        int coins,
        bool bought
    )
    {
        Offer(("user-coin", coins));
        OpenOffer();
        Assert.Equal("8,000", Text("panel/offer/buttons/coins/face/text"));
        Tap("panel/offer/buttons/coins");
        // The first tap of the richer row leaves 0 coins, below the price. A second tap that still
        // counted would charge again or ask for the video popup, and the assertions below rule out
        // both.
        Tap("panel/offer/buttons/coins");

        Assert.Equal(bought ? 0 : coins, MainModel.totalCoin);
        Assert.Equal(bought, Kept);
        Assert.Equal(bought ? (Skin, Weapon) : ("1", "w1"), (MainModel.currentSkin, MainModel.currentWeapon));
        Assert.Equal(!bought, Requested.Contains(PopupType.WatchAds));
        if (!bought)
            return;
        RunSeconds(0.6f);
        Assert.True(Showing("panel/offer/owned"));
        RunSeconds(2);
        Assert.Null(Popup);
        // The offer itself runs on until its time is up.
        Assert.Equal((Skin, Weapon), (MainModel.availableSkinToUnlock, MainModel.availableWeaponToUnlock));
    }

    [Fact]
    public void Videos_count_toward_the_pair_only_when_they_pay_and_the_last_one_grants_it_at_once()
    {
        // The progress is saved under the hero's name, so this starts the pair at one video of
        // three.
        Offer(("combo-" + Hero, 1));
        OpenOffer();
        Assert.Equal("1/3", Text("panel/offer/videos/text"));

        Tap("panel/offer/buttons/video");
        // The video is opened and closed without the rewarded call between, as when a player
        // leaves it early, so the count stays at 1.
        Ads.Listener.OnVideoOpened();
        Ads.Listener.OnVideoClosed();
        // With no video available the tap must leave the count alone as well.
        Ads.IsRewardedVideoAvailable = false;
        Tap("panel/offer/buttons/video");
        Assert.Equal(1, Preferences.GetInt("combo-" + Hero));

        Ads.IsRewardedVideoAvailable = true;
        Tap("panel/offer/buttons/video");
        WatchVideo();
        Assert.Equal("2/3", Text("panel/offer/videos/text"));
        Assert.False(Kept);
        Tap("panel/offer/buttons/video");
        WatchVideo();
        Assert.Equal(3, Preferences.GetInt("combo-" + Hero));
        Assert.True(Kept);
        Assert.Equal(Skin, MainModel.currentSkin);
    }

    [Fact]
    public void A_remote_count_of_no_videos_asks_for_one()
    {
        // The key is in capitals, so StartAt serves it as a remote value. A count of 0 is raised
        // to 1, which gives the text 0/1 and an empty fill instead of a division by zero.
        Offer(("N_ADS_SKIN_COMBO", 0));
        OpenOffer();
        Assert.Equal("0/1", Text("panel/offer/videos/text"));
        Assert.Equal(0, Popup!.Object.Find("panel/offer/videos/fill")!.Require<Image>().Amount);
        Tap("panel/offer/buttons/video");
        WatchVideo();
        Assert.True(Kept);
    }

    [Fact]
    public void A_video_that_ends_after_the_offer_has_closed_still_counts_and_grants()
    {
        Offer(("combo-" + Hero, 2));
        OpenOffer();
        Tap("panel/offer/buttons/video");
        // The popup goes away between the tap and the reward, so the third video has to be counted
        // and the pair granted without it.
        MainController.ClosePopup(PopupType.UnlockSkin, true);
        RunSeconds(0.5f);
        Assert.Null(Popup);
        WatchVideo();
        RunSeconds(1);
        Assert.Equal(3, Preferences.GetInt("combo-" + Hero));
        Assert.True(Kept);
    }

    [Fact]
    public void A_pair_already_owned_is_shown_as_owned_and_neither_coins_nor_videos_are_taken_for_it()
    {
        Offer(("user-coin", 20000), ("unlock-skins", "1," + Skin), ("unlock-weapons", "w1," + Weapon));
        OpenOffer();
        Assert.True(Showing("panel/offer/owned"));
        Assert.False(Showing("panel/offer/buttons/coins"));

        // The buttons are hidden by now, so the purchase methods are called directly to show that
        // they refuse an owned pair themselves.
        var popup = Popup!;
        popup.BuyWithCoin();
        popup.BuyWithAds();
        Assert.Equal(20000, MainModel.totalCoin);
        Assert.Equal(0, Ads.Shown);
    }

    [Fact]
    public void An_offer_whose_time_runs_out_while_it_is_shown_ends_with_its_clock_and_closes()
    {
        // A start 86396 seconds ago with a length of 86400 leaves 4 seconds. The text still reads
        // four after the entrance, and the 4.5 seconds run below take the clock past zero.
        Offer(
            ("keep-skin-start-time", Convert.ToString(Now - 86396, CultureInfo.InvariantCulture)!),
            ("keep-skin-countdown-time", "86400")
        );
        OpenOffer();
        Assert.Equal("End in: 00:00:04", Text("panel/offer/countdown/text"));
        RunSeconds(4.5f);
        Assert.Null(Popup);
        // Running out clears the pair on offer and both saved time values, and grants nothing.
        Assert.Equal(("", ""), (MainModel.availableSkinToUnlock, MainModel.availableWeaponToUnlock));
        Assert.Equal("", Preferences.GetText("keep-skin-start-time"));
        Assert.Equal("", Preferences.GetText("keep-skin-countdown-time"));
        Assert.False(Kept);
    }

    [Theory]
    [InlineData(true, "End in: 00:59:59")]
    [InlineData(false, "End in: 1d 0h")]
    public void The_clock_reads_the_same_in_any_culture_and_an_unreadable_start_starts_it_afresh(
        bool readable,
        string shown
    )
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a comma as the decimal sign, so a start time saved or read in the current
        // culture would come out wrong.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The readable start leaves 3599.5 seconds, shown as 00:59:59 with the half dropped;
            // the half also puts a decimal sign into the saved text. The word cannot be parsed, so
            // the countdown begins again at a full day.
            var start = readable ? Convert.ToString(Now - 86400 + 3599.5, CultureInfo.InvariantCulture)! : "soon";
            Offer(("keep-skin-start-time", start), ("keep-skin-countdown-time", "86400"));
            OpenOffer();
            Assert.Equal(shown, Text("panel/offer/countdown/text"));
            var saved = Preferences.GetText("keep-skin-start-time");
            Assert.True(double.TryParse(saved, CultureInfo.InvariantCulture, out _), saved);
            // Parsing alone is not enough: the invariant culture takes a comma as a group
            // separator, so a number saved with a decimal comma would still parse, to a far larger
            // value.
            Assert.DoesNotContain(",", saved);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_fresh_countdown_shows_a_day_and_then_the_clock()
    {
        Offer();
        OpenOffer();
        // At exactly 86400 seconds the text is in days and hours; one second later, at 86399, it
        // changes to the clock.
        Assert.Equal("End in: 1d 0h", Text("panel/offer/countdown/text"));
        RunSeconds(1);
        Assert.Equal("End in: 23:59:59", Text("panel/offer/countdown/text"));
    }

    [Fact]
    public void Closing_the_offer_in_the_middle_of_the_entrance_leaves_nothing_behind()
    {
        Offer(("user-coin", 100));
        Click("corner/combo");
        RunUntil(() => Popup is not null);
        // This stops partway into the entrance. The 4 seconds run after closing outlast the rest
        // of it, so a step left running would have had time to act.
        RunSeconds(1.2f);
        MainController.ClosePopup(PopupType.UnlockSkin, true);
        RunSeconds(4);
        Assert.Null(Popup);
        Assert.Equal(100, MainModel.totalCoin);
        Assert.False(Kept);
        Assert.Equal((Skin, Weapon), (MainModel.availableSkinToUnlock, MainModel.availableWeaponToUnlock));
    }
}
