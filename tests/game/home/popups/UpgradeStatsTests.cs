/*
 * Checks the upgrade popup by starting with chosen coins and stat levels, tapping a row's coin or
 * video button, and reading back both the row and the saved values. A row is addressed by its
 * place, and its stat by name, so the two must be kept in step. The price of a level is a base
 * plus a step for each level already reached, and a row offers coins when they cover that price
 * and a video when they do not. Restarting the game shows that a purchase was saved.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class UpgradeStatsTests : HomePopupTest<PopupUpgradeStats>
{
    /// <summary>
    /// The save entry for stat levels, written as the stat's name, a dash and the level, such as
    /// "Damage-19".
    /// </summary>
    const string Levels = "stats-upgrade-level";

    /// <summary>
    /// The rows stand in a fixed order that the tests rely on: Health Point, Damage, Damage Resist,
    /// Coin Bonus.
    /// </summary>
    static SceneObject RowObject(int index) => Popup!.Object.Find("panel/rows")!.Children[index];

    static string RowText(int index, string part) => RowObject(index).Find(part)!.Require<Label>().Text;

    static bool RowShows(int index, string part) => RowObject(index).Find(part)!.IsLive;

    /// <summary>
    /// Taps a button inside the row's upgrade area, "coin" or "video", and waits 0.6 seconds so
    /// that the row can show its new state before it is read.
    /// </summary>
    void TapRow(int index, string button)
    {
        Stage.Click(RowObject(index).Find("upgrade/" + button)!);
        RunSeconds(0.6f);
    }

    [Fact]
    public void Enough_coins_buy_a_level_at_its_price_and_the_row_then_asks_for_a_video_when_the_next_is_dearer()
    {
        // Health costs 180 and 60 more a level: 300 from level 2.
        StartAt(2, ("user-coin", 330), (Levels, "Health Point-2"));
        OpenFrom("upgrade");
        Assert.Equal("Lv.2", RowText(0, "level/text"));
        Assert.Equal("300", RowText(0, "upgrade/coin/face/text"));

        TapRow(0, "coin");
        // 330 less the 300 for level 3 leaves 30. The next level costs 180 + 3 * 60 = 360, so the
        // row has to change to its video button.
        Assert.Equal(30, MainModel.totalCoin);
        Assert.Equal(3, UpgradeModel.GetStatsLevelByName("Health Point"));
        Assert.Equal(1, UpgradeModel.UpgradeTime);
        Assert.Equal("Lv.3", RowText(0, "level/text"));
        Assert.False(RowShows(0, "upgrade/coin"));
        Assert.True(RowShows(0, "upgrade/video"));
        // The other rows hear that the coins went.
        Assert.True(RowShows(1, "upgrade/video"));

        Restart();
        StartAt(2);
        Assert.Equal((30, 3), (MainModel.totalCoin, UpgradeModel.GetStatsLevelByName("Health Point")));
    }

    [Theory]
    // A row and its stat at a level, the coins at hand and the taps on its coin button in one frame; the price shown,
    // the level reached and the coins paid.
    [InlineData(0, "Health Point", 0, 180, 1, "180", 1, 180)]
    [InlineData(0, "Health Point", 10, 780, 1, "780", 11, 780)]
    [InlineData(1, "Damage", 1, 269, 0, "270", 1, 0)]
    [InlineData(2, "Damage Resist", 19, 1970, 1, "1,970", 20, 1970)]
    [InlineData(3, "Coin Bonus", 5, 5000, 2, "620", 6, 620)]
    public void Each_level_has_its_price_paid_once_however_quickly_the_button_is_tapped_again(
        int row,
        string stat,
        int level,
        int coins,
        int taps,
        string price,
        int reached,
        int paid
    )
    {
        StartAt(2, ("user-coin", coins), (Levels, $"{stat}-{level}"));
        OpenFrom("upgrade");
        Assert.Equal(price, RowText(row, "upgrade/coin/face/text"));
        // A paid value of 0 marks the case that cannot afford its level: Damage at level 1 costs
        // 270 and only 269 coins are there, so the coin button must be hidden.
        Assert.Equal(coins >= paid && paid > 0, RowShows(row, "upgrade/coin"));

        // Looked up once, so that both taps of the last case reach the same button within one
        // frame. With 5,000 coins a second level would be affordable, so only the button itself
        // can stop it.
        var button = RowObject(row).Find("upgrade/coin")!;
        for (var i = 0; i < taps; i++)
            Stage.Click(button);
        RunSeconds(0.6f);
        Assert.Equal(reached, UpgradeModel.GetStatsLevelByName(stat));
        Assert.Equal(coins - paid, MainModel.totalCoin);
    }

    [Fact]
    public void Too_few_coins_upgrade_for_a_video_and_only_when_it_pays()
    {
        // The first Damage level costs 200, so 100 coins leave only the video.
        StartAt(2, ("user-coin", 100));
        OpenFrom("upgrade");
        Assert.True(RowShows(1, "upgrade/video"));

        TapRow(1, "video");
        // The video is closed before its end, so no level is given and the button can be tapped
        // again.
        Ads.Listener.OnVideoClosed();
        Assert.Equal(0, UpgradeModel.GetStatsLevelByName("Damage"));

        TapRow(1, "video");
        WatchVideo();
        RunSeconds(0.6f);
        Assert.Equal((1, 100), (UpgradeModel.GetStatsLevelByName("Damage"), MainModel.totalCoin));
        Assert.Equal("Damage: 11", RowText(1, "strip/bonus"));
    }

    [Fact]
    public void A_stat_that_starts_at_nothing_shows_its_unlocked_value_after_the_first_level()
    {
        // Enough for the first level of this stat, whose bonus is 0 before it. The new value must
        // show both in the row and in the list beside the hero.
        StartAt(2, ("user-coin", 1000));
        OpenFrom("upgrade");
        Assert.Equal("Coin Bonus: 0 %", RowText(3, "strip/bonus"));
        TapRow(3, "coin");
        Assert.Equal("Coin Bonus: 10 %", RowText(3, "strip/bonus"));
        Assert.Contains(
            Popup!.Object.Find("panel/hero/stats")!.GetAllInChildren<Label>(),
            label => label.Text == "10 %"
        );
    }

    [Fact]
    public void The_last_level_shows_the_maximum_and_takes_no_more_coins()
    {
        StartAt(2, ("user-coin", 10000), (Levels, "Damage-19"));
        OpenFrom("upgrade");
        Assert.False(RowShows(1, "max"));
        TapRow(1, "coin");
        Assert.Equal(20, UpgradeModel.GetStatsLevelByName("Damage"));
        // The last step, from 19 to 20, costs 200 + 19 * 70 = 1,530 and leaves 8,470.
        Assert.Equal(10000 - (200 + 19 * 70), MainModel.totalCoin);
        Assert.Equal("Max Level", RowText(1, "level/text"));
        Assert.True(RowShows(1, "max"));
        Assert.True(RowShows(1, "glow"));
        Assert.False(RowShows(1, "upgrade"));

        var coins = MainModel.totalCoin;
        // The row no longer has a button to tap, so the controller is called directly to show that
        // it refuses a level past 20 by itself: coins, level and upgrade count all stay.
        UpgradeController.UpgradeStats("Damage");
        Assert.Equal(
            (coins, 20, 1),
            (MainModel.totalCoin, UpgradeModel.GetStatsLevelByName("Damage"), UpgradeModel.UpgradeTime)
        );
    }

    [Fact]
    public void The_first_opening_points_the_hand_at_the_first_row_and_the_first_upgrade_takes_it_away()
    {
        // No stat levels are given, so the popup counts as opened for the first time.
        StartAt(2, ("user-coin", 1000));
        OpenFrom("upgrade");
        Assert.True(RowShows(0, "guide/hand"));
        TapRow(0, "coin");
        Assert.False(Part("hand").IsLive);
    }
}
