/*
 * Checks which buttons stand on the home screen and when: the skin-and-weapon offer with its
 * countdown, the boss and tower buttons and the hint at the upgrade button. StartAt brings up the
 * home screen at a level with saved or remote values, and the tests then read the parts by path.
 * The offer's state lives both in MainModel and in Preferences, so the tests look at both. Time
 * passes only through calls such as RunSeconds, so the order of waits and checks matters.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

public sealed class SchedulerTests : HomeTest
{
    const string Start = "keep-skin-start-time";
    const string Lifetime = "keep-skin-countdown-time";

    /// <summary>
    /// Seconds with a fraction, so 1500 ms give 1.5; the saved start of the offer is counted in the
    /// same unit.
    /// </summary>
    double Now => Calendar.Now.ToUnixTimeMilliseconds() / 1000d;

    (string, object)[] Offer(double start, object lifetime) =>
        [
            ("available-skin-to-collect", "2"),
            ("available-weapon-to-collect", "w3"),
            ("introduced-button-keep-combo", 1),
            (Start, Convert.ToString(start, CultureInfo.InvariantCulture)!),
            (Lifetime, lifetime),
        ];

    /// <summary>
    /// Looked up afresh at each read, so it gives the text of the moment.
    /// </summary>
    string Countdown => Part("corner/combo/time/text").Require<Label>().Text;

    /// <summary>
    /// The switch of format lies at 86400 s. 90061 s are one day, one hour and 61 s, of which the
    /// last are dropped; 59.5 s show as 59, so fractions are cut and not rounded up.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(86400, "1d 0h")]
    [InlineData(3599, "00:59:59")]
    [InlineData(59.5, "00:00:59")]
    public void The_offer_clock_shows_days_and_hours_from_a_day_on_and_a_clock_below(double seconds, string shown) =>
        Assert.Equal(shown, KeepComboClock.Format(seconds));

    /// <summary>
    /// Both copies of the offer and both clock values must be emptied at the end. A start left
    /// behind would make the next offer begin with its time already spent.
    /// </summary>
    [Fact]
    public void An_offer_that_runs_out_goes_with_its_clock_so_that_the_next_has_its_full_time()
    {
        // A start 100 s ago with a lifetime of 102 s leaves 2 s, which the run of 2.1 s below
        // outlasts.
        StartAt(2, Offer(Now - 100, "102"));
        Assert.True(Part("corner/combo").IsLive);
        Assert.Equal("00:00:02", Countdown);

        RunSeconds(2.1f);
        Assert.False(Part("corner/combo").IsLive);
        Assert.Equal(("", ""), (MainModel.availableSkinToUnlock, MainModel.availableWeaponToUnlock));
        Assert.Equal(("", ""), (Preferences.GetText(Start), Preferences.GetText(Lifetime)));

        // The next offer starts its own clock, at the remote lifetime.
        MainModel.SetAvailableSkinToCollect("3");
        MainModel.SetAvailableWeaponToCollect("w4");
        Play(2);
        // Taken before the level is left, so that the wait ends at a new arrival and not at the
        // earlier one.
        var homes = Homes;
        GameController.QuitLevel();
        RunUntil(() => Homes > homes);
        Assert.Equal("1d 0h", Countdown);
        Assert.Equal(Now, PrefsExtension.GetSeconds(Start, 0));
    }

    /// <summary>
    /// The first row is 3600 s over its lifetime, so the offer is gone. "1,5" and "garbage" both
    /// fall back to 86400 s, which less 10 s gives 23:59:50; the comma is thus not read as a
    /// decimal point.
    /// </summary>
    [Theory]
    // Seconds since the clock started, the saved lifetime, and what the button shows; none when it is gone.
    [InlineData(90000, "86400", null)]
    [InlineData(10, "1,5", "23:59:50")]
    [InlineData(10, "garbage", "23:59:50")]
    [InlineData(0, "3600", "01:00:00")]
    public void On_the_way_home_the_clock_goes_on_from_its_saved_start_and_an_unreadable_lifetime_is_the_remote_one(
        double elapsed,
        string lifetime,
        string? shown
    )
    {
        StartAt(2, Offer(Now - elapsed, lifetime));
        Assert.Equal(shown is not null, Part("corner/combo").IsLive);
        if (shown is not null)
            Assert.Equal(shown, Countdown);
        else
            Assert.Equal("", MainModel.availableSkinToUnlock);
    }

    /// <summary>
    /// The offer is saved without its introduced mark, so the button is hidden until FinishPopup
    /// finds skinComboJustShowed set. The mark must reach MainModel and Preferences alike to
    /// outlast the run.
    /// </summary>
    [Fact]
    public void Once_the_offer_has_been_seen_its_button_flies_in_for_good_and_starts_its_clock()
    {
        StartAt(2, ("available-skin-to-collect", "2"), ("available-weapon-to-collect", "w3"));
        Assert.False(Part("corner/combo").IsLive);

        MainModel.skinComboJustShowed = true;
        MainController.FinishPopup();
        Assert.True(MainModel.buttonKeepSkinIntroduced);
        Assert.Equal(1, Preferences.GetInt("introduced-button-keep-combo"));
        RunSeconds(0.6f);
        Assert.True(Part("corner/combo").IsLive);
        RunSeconds(1.1f);
        Assert.Equal("1d 0h", Countdown);

        // Seen once is enough: a later close of the last popup brings no second fly-in.
        MainModel.skinComboJustShowed = true;
        MainController.FinishPopup();
        // The flag is still up, which tells that this close did not take the fly-in path.
        Assert.True(MainModel.skinComboJustShowed);
    }

    /// <summary>
    /// With the remote level at 9, level 9 itself is still too low: the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_boss_button_shows_past_its_remote_level(int level, bool shown)
    {
        StartAt(level, ("LEVEL_SHOW_BTN_BOSSES", 9));
        Assert.Equal(shown, Part("corner/bosses").IsLive);
    }

    /// <summary>
    /// Level 4 is already past the unlock level of 3, yet the button waits for a run to be won.
    /// </summary>
    [Fact]
    public void The_tower_button_flies_in_once_a_program_run_past_its_level()
    {
        StartAt(4, ("NOT_BACK_TO_MAIN", 0), ("LEVEL_UNLOCK_TOWER_MODEL", 3));
        Assert.False(Part("corner/tower").IsLive);
        Play(4);
        Win();
        RunSeconds(0.6f);
        Assert.True(MainModel.isTowerModeUnlocked);
        var icon = Part("corner/tower/face/icon").Require<OpacityGroup>();
        // The button's own icon stays transparent during the flight. By 2.2 s it is opaque and no
        // live flying icon may be left beside it.
        Assert.Equal(0, icon.Opacity);
        RunSeconds(1.6f);
        Assert.True(Part("corner/tower").IsLive);
        Assert.Equal(1, icon.Opacity);
        Assert.DoesNotContain(Part("").Children, child => child.Name == "icon" && child.IsLive);
    }

    [Fact]
    public void A_rich_player_who_never_upgraded_is_pointed_at_the_upgrade_button_until_he_taps_it()
    {
        StartAt(2, ("user-coin", 1000));
        // It sits on the button, over the dimmed screen.
        var hand = Part("upgrade/hand");
        Assert.True(hand.IsLive && Part("guide/spotlight").IsLive);
        Assert.True(
            Vector2.Distance(Part("guide/spotlight").Transform.Position, Part("upgrade").Transform.Position) < 0.01f
        );

        // The tap must take away hand and spotlight together; either one left would fail the
        // check.
        Click("upgrade");
        Assert.False(hand.IsLive || Part("guide/spotlight").IsLive);
    }
}
