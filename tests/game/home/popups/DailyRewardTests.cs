/*
 * Claims the seven daily rewards through the popup and checks what is paid, what is saved and what
 * each day's panel shows. The state lies in two preferences, the last day claimed and its date,
 * which a test sets through StartAt before the game launches. Moving Calendar.Now then brings on
 * the next day. Days are counted from 0 in the code and in the saved count, but from 1 in the
 * names of the panels.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

public sealed class DailyRewardTests : HomePopupTest<PopupDailyReward>
{
    /// <summary>
    /// Holds the index of the last day claimed, from 0 to 6, or -1 before the first claim.
    /// </summary>
    const string Count = "daily-rewards-count";
    const string Date = "daily-rewards-time";

    /// <summary>
    /// Writes the date in the saved form, month first and in the invariant culture, so that the
    /// game can read it back.
    /// </summary>
    string DaysAgo(int days) => Calendar.Now.AddDays(-days).ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the parts showing on a day's panel, in the order of this array and not of the scene,
    /// so expected lists must keep that order. Day 0 is looked up as d1.
    /// </summary>
    static string[] States(int day) =>
        [.. new[] { "mask", "lock", "check", "today" }.Where(part => Showing($"panel/days/d{day + 1}/{part}"))];

    [Fact]
    public void The_first_claim_pays_at_once_then_a_video_pays_it_again_and_closes_the_popup()
    {
        StartAt(2, (Count, -1), (Date, ""), ("user-coin", 50));
        var previous = CultureInfo.CurrentCulture;
        // This culture's default calendar is not the Gregorian one, so a date written in the
        // current culture would not read 03/14/2026.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        try
        {
            OpenFrom("button-daily-reward");
            Assert.True(Showing("panel/buttons/claim"));
            Assert.Equal(["today"], States(0));
            Assert.All(Enumerable.Range(1, 6), day => Assert.Equal(["lock"], States(day)));

            Tap("panel/buttons/claim");
            Assert.Equal(1050, MainModel.totalCoin);
            Assert.Equal((0, "03/14/2026"), (Preferences.GetInt(Count), Preferences.GetText(Date)));
            Assert.Equal(["check"], States(0));
            Assert.False(Showing("panel/buttons/claim"));
            Assert.True(Showing("panel/buttons/x2"));
            // The refusal appears about two seconds after the claim: still hidden at 1.9 and
            // showing at 2.1.
            RunSeconds(1.9f);
            Assert.False(Showing("panel/no-thanks"));
            RunSeconds(0.2f);
            Assert.True(Showing("panel/no-thanks"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        Tap("panel/buttons/x2");
        // The second tap must not pay again: one video takes the total from 1050 to 2050, a single
        // further 1000.
        Tap("panel/buttons/x2");
        WatchVideo();
        Assert.Equal(2050, MainModel.totalCoin);
        RunSeconds(0.3f);
        Assert.Null(Popup);
        // The video repeats the payment of the same day and does not move on to the next.
        Assert.Equal(0, Preferences.GetInt(Count));
        Assert.False(PopupDailyReward.hasDailyReward);
        Assert.False(Part("button-daily-reward/noti").IsLive);
    }

    [Theory]
    // The last day claimed and how long ago; the day offered, its coins and hearts, and whether a video is offered.
    [InlineData(0, 1, 1, 0, 2, false)]
    [InlineData(2, 3, 3, 5000, 0, true)]
    [InlineData(3, 1, 4, 0, 5, false)]
    [InlineData(4, 1, 5, 0, 10, true)]
    public void Each_later_day_pays_the_next_reward_of_the_seven_however_many_days_were_missed(
        int last,
        int daysAgo,
        int offered,
        int coins,
        int hearts,
        bool doubled
    )
    {
        StartAt(2, (Count, last), (Date, DaysAgo(daysAgo)), ("user-coin", 0), ("user-heart", 1));
        OpenFrom("button-daily-reward");
        Assert.Equal(["today"], States(offered));
        // The day before the one offered is the last one claimed, even when three days have gone
        // by since, so missed days are not skipped over.
        Assert.Equal(["mask", "check"], States(offered - 1));
        var claim = doubled ? "panel/buttons/claim" : "panel/buttons/claim-single";
        Assert.True(Showing(claim));

        Tap(claim);
        Assert.Equal((coins, 1 + hearts), (MainModel.totalCoin, MainModel.totalHeart));
        Assert.Equal(offered, Preferences.GetInt(Count));
        RunSeconds(0.3f);
        // A reward that a video can double keeps the popup open for that choice; the others close
        // it by themselves.
        Assert.Equal(doubled, Popup is not null);
    }

    [Fact]
    public void The_seven_days_come_one_a_calendar_day_across_midnight_and_restarts_and_then_never_again()
    {
        // Starts half a minute before midnight, so that the first day can end seconds after its
        // claim.
        Calendar.Now = new(2026, 3, 14, 23, 59, 30, TimeSpan.Zero);
        StartAt(2, (Count, -1), (Date, ""), ("user-coin", 0), ("user-heart", 0));
        for (var day = 0; day < 7; day++)
        {
            // Each new day opens the reward by itself on the way in, once.
            Assert.Equal(day + 1, Requested.Count(type => type == PopupType.DailyReward));
            RunUntil(() => Popup is not null);
            RunSeconds(0.3f);
            Assert.Equal(["today"], States(day));
            // Days 1 and 4 have no video to offer and use the single claim button.
            Tap(day is 1 or 4 ? "panel/buttons/claim-single" : "panel/buttons/claim");
            Assert.Equal(day, Preferences.GetInt(Count));
            Assert.False(PopupDailyReward.hasDailyReward);

            if (day == 0)
            {
                // The day ends at midnight, not a full day after the claim.
                Calendar.Now = Calendar.Now.AddSeconds(29);
                Assert.False(PopupDailyReward.hasDailyReward);
                // From 23:59:30, 29 seconds reach 23:59:59 on the same date, and these two pass
                // midnight.
                Calendar.Now = Calendar.Now.AddSeconds(2);
            }
            else
                Calendar.Now = Calendar.Now.AddDays(1);
            Assert.Equal(day < 6, PopupDailyReward.hasDailyReward);
            // Closed at once, before the seventh day's hearts have flown in.
            Reopen();
        }

        // The coins are 1000, 5000 and 10000 from days 0, 3 and 6. The hearts are 2, 5, 5, 10 and
        // 10 from days 1, 2, 4, 5 and 6.
        Assert.Equal((16000, 32), (MainModel.totalCoin, MainModel.totalHeart));
        Calendar.Now = Calendar.Now.AddDays(30);
        Reopen();
        Assert.Equal(7, Requested.Count(type => type == PopupType.DailyReward));
        Assert.False(Part("button-daily-reward/noti").IsLive);
        OpenFrom("button-daily-reward");
        // Contains is used because a claimed day may show a mask beside its tick.
        Assert.All(Enumerable.Range(0, 7), day => Assert.Contains("check", States(day)));
        Assert.False(Showing("panel/buttons/claim") || Showing("panel/buttons/claim-single"));
    }

    [Fact]
    public void A_day_claimed_today_shows_its_tick_and_no_claim_until_tomorrow()
    {
        StartAt(2, (Count, 2), (Date, DaysAgo(0)));
        OpenFrom("button-daily-reward");
        Assert.Equal(["check"], States(2));
        Assert.Equal(["lock"], States(3));
        Assert.False(Showing("panel/buttons/claim") || Showing("panel/buttons/claim-single"));

        Calendar.Now = Calendar.Now.AddDays(1);
        Assert.True(PopupDailyReward.hasDailyReward);
    }

    [Fact]
    public void The_seventh_days_hearts_are_saved_at_the_tap_and_fly_in_once_though_the_popup_closes_at_once()
    {
        // With day 5 claimed yesterday, the seventh reward is due: 10000 coins, and 10 hearts on
        // top of the 2 held.
        StartAt(2, (Count, 5), (Date, DaysAgo(1)), ("user-coin", 0), ("user-heart", 2));
        var flown = Ear.Make().Hear(MainController.bonusHeartEvent);
        OpenFrom("button-daily-reward");
        Tap("panel/buttons/claim");
        Tap("panel/close");
        Assert.Equal((10000, 12), (MainModel.totalCoin, MainModel.totalHeart));
        Assert.Equal(12, Preferences.GetInt("user-heart"));

        // The hearts fly in between 1.3 and 1.6 seconds after the tap, when the popup is already
        // gone.
        RunSeconds(1.3f);
        Assert.Null(Popup);
        Assert.Empty(flown);
        RunSeconds(0.3f);
        Assert.Equal(["10"], flown);
        RunSeconds(2);
        Assert.Single(flown);
        // The flight is only for show: the total was 12 from the tap on, and the event does not
        // add the 10 again.
        Assert.Equal(12, MainModel.totalHeart);

        Calendar.Now = Calendar.Now.AddDays(3);
        Assert.False(PopupDailyReward.hasDailyReward);
    }

    [Fact]
    public void The_coins_of_a_claim_and_their_amount_are_drawn_over_the_popup_and_its_mask()
    {
        StartAt(2, (Count, -1), (Date, ""));
        OpenFrom("button-daily-reward");
        Tap("panel/buttons/claim");
        RunSeconds(0.8f);

        // Draw order belongs to the canvas that a thing sits under, so that is what gets compared.
        static int Order(SceneObject thing) => thing.GetInParents<Canvas>()!.Order;
        var popups = Order(Scene.Find<PopupManager>()!.Object);
        var flying = Part("effects").Children.Where(coin => coin.IsLive).ToList();
        // Assert.All passes on an empty list, so this makes sure that coins are in flight at this
        // moment.
        Assert.NotEmpty(flying);
        Assert.All(flying, coin => Assert.True(Order(coin) > popups));
        Assert.True(Order(Part("bonus-coin/reward")) > popups);
    }
}
