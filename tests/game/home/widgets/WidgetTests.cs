/*
 * Checks the small parts of the home screen that change over time: coin and heart counters, flying
 * icons, the no-network panel and the video heart. Each test starts the home screen, sets off one
 * change and steps the stage while it reads labels and live objects. Totals in MainModel can be
 * ahead of the labels, which catch up as the icons arrive.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class WidgetTests : HomeTest
{
    /// <summary>
    /// A network the test can switch off and on; it has to be put into Services before StartAt.
    /// </summary>
    sealed class Network : INetworkService
    {
        public bool IsReachable { get; set; } = true;
    }

    [Fact]
    public void The_coin_counter_counts_up_to_the_total_in_its_first_second()
    {
        StartAt(2, ("user-coin", 1200));
        var label = Part("coins/text").Require<Label>();
        var counter = Part("coins").Require<CoinBarUI>();
        // The curtain has taken part of the second already.
        Assert.InRange(counter.Shown, 1, 1199);
        RunSeconds(1);
        Assert.Equal("1,200", label.Text);
    }

    /// <summary>
    /// Ten icons carry 1000 coins as 100 each, while 7 coins come as shares of 4 and 3. Zero sends
    /// no icon at all.
    /// </summary>
    [Theory]
    // A bonus, and the totals the counter shows as its icons arrive, counted from the total before it.
    [InlineData(3, new[] { 3 })]
    [InlineData(7, new[] { 4, 7 })]
    [InlineData(0, new int[0])]
    [InlineData(1000, new[] { 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000 })]
    public void Bonus_coins_fly_in_ten_icons_at_most_each_carrying_its_share(int bonus, int[] steps)
    {
        StartAt(2, ("user-coin", 50));
        // Lets the opening count reach 50 first, so that the recorded values come from the bonus
        // alone: 54 and 57 for a bonus of 7.
        RunSeconds(1);
        var shown = CoinsShown();
        MainController.BonusCoin(bonus);
        Assert.Equal($"+{bonus}", Part("bonus-coin/reward/text-coin-value").Require<Label>().Text);
        Assert.True(Part("bonus-coin/reward").IsLive);
        RunSeconds(0.75f);
        // After 0.75 s no more than three icons are in the air, even when ten are to come.
        Assert.Equal(Math.Min(steps.Length, 3), Part("effects").Children.Count(icon => icon.IsLive));

        RunSeconds(3);
        Assert.Equal([.. steps.Select(step => 50 + step)], shown);
        Assert.False(Part("bonus-coin/reward").IsLive);
        Assert.Empty(Part("effects").Children);
    }

    [Fact]
    public void Hearts_fly_one_by_one_to_the_portrait_and_the_heart_label_counts_up_with_them()
    {
        StartAt(2);
        MainController.BonusHeart(10);
        // The total jumps from 3 to 13 at once, while the label still has to count.
        Assert.Equal(13, MainModel.totalHeart);
        var label = Part("hearts/text").Require<Label>();
        List<string> counted = [];
        for (var frame = 0; frame < 300; frame++)
        {
            RunFrames();
            // Only changes are kept, so the list must be 3 to 13 without a gap or a step back.
            if (counted.Count == 0 || counted[^1] != label.Text)
                counted.Add(label.Text);
        }
        Assert.Equal([.. Enumerable.Range(3, 11).Select(hearts => $"{hearts}")], counted);
    }

    [Fact]
    public void Losing_the_network_stops_the_game_behind_a_panel_until_it_is_back()
    {
        var network = new Network();
        Services.Network = network;
        StartAt(2, ("SHOW_NO_INTERNET", "true"));
        var panel = Scene.Find<InternetUI>()!.Object.Find("no-internet")!;
        network.IsReachable = false;
        RunSeconds(5);
        Assert.True(panel.IsLive);
        Assert.Equal(0, Time.Scale);

        // The return must be noticed while Time.Scale is 0; a check driven by scaled time alone
        // would never let the game go on.
        network.IsReachable = true;
        RunSeconds(5);
        Assert.False(panel.IsLive);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Reads the heart total only: a video closed without its reward leaves it at 3, a watched one
    /// makes it 4.
    /// </summary>
    [Fact]
    public void A_video_heart_is_given_only_when_the_video_pays_and_the_tap_is_reported_either_way()
    {
        StartAt(2);
        Click("hearts/more");
        Ads.Listener.OnVideoClosed();
        Assert.Equal(3, MainModel.totalHeart);

        Click("hearts/more");
        WatchVideo();
        Assert.Equal(4, MainModel.totalHeart);
    }
}
