/*
 * Checks which events TrackingManager sends to each tracking service, in which frame and in what
 * order. Each test makes static reports, runs frames so that queued events can leave, then reads
 * what was recorded in Sent. Numbered level starts and an advert's earnings for attribution skip
 * the queue, so those are checked before a frame has run.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class TrackingManagerTests : ServiceTest
{
    public TrackingManagerTests()
    {
        UseLevels();
        // The flag is static and xUnit builds a new instance for each test, so setting it here
        // also undoes a false left by a test that failed halfway.
        SystemVariable.analyticsReady = true;
    }

    [Fact]
    public void Each_service_gets_one_event_a_frame_in_the_order_of_the_reports()
    {
        TrackingManager.LoadingStart();
        TrackingManager.UnlockSkin("ninja");
        TrackingManager.LoadingEnd();
        // The three reports fall in one frame, so the first can leave only in the next. The fourth
        // frame run below would show an event too many.
        var first = Time.Frame + 1;
        RunFrames(4);

        string[] events = ["LOADING_START", "UNLOCK_SKIN", "LOADING_FINISH"];
        foreach (var service in new[] { "analytics", "attribution" })
        {
            // A line reads "analytics LOADING_START", so its second word is the event.
            var sent = Sent.Timed.Where(entry => entry.Line.StartsWith(service, StringComparison.Ordinal)).ToList();
            Assert.Equal(events, sent.Select(entry => entry.Line.Split(' ')[1]));
            Assert.Equal([first, first + 1, first + 2], sent.Select(entry => entry.Frame));
        }

        Assert.Equal("UNLOCK_SKIN {skin=ninja}", Sent.Of("analytics")[1]);
        Assert.Equal("LOADING_START {}", Sent.Of("attribution")[0]);
    }

    [Fact]
    public void Nothing_queued_leaves_until_the_back_end_is_ready()
    {
        SystemVariable.analyticsReady = false;
        TrackingManager.LoadingStart();
        // One event a frame would have emptied the queue by now if the flag did not hold it.
        RunFrames(5);
        Assert.Empty(Sent.Lines);

        SystemVariable.analyticsReady = true;
        RunFrames(1);
        Assert.Equal(["analytics LOADING_START", "attribution LOADING_START {}"], Sent.Lines);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void Only_the_first_fifty_levels_get_numbered_events(int level, bool numbered)
    {
        SystemVariable.analyticsReady = false;
        TrackingManager.StartLevel(level, world: 0);

        // The numbered start does not wait for the back end.
        string[] atOnce = numbered ? [$"analytics LEVEL_START_{level}", $"attribution LEVEL_START_{level} {{}}"] : [];
        Assert.Equal(atOnce, Sent.Lines);

        SystemVariable.analyticsReady = true;
        // Raised only after the start was reported, so "social" is expected to hold the numbered
        // completion alone.
        Sent.IsInitialized = true;
        TrackingManager.CompleteLevel(level, world: 0);
        RunFrames(4);

        string[] queued = numbered
            ?
            [
                $"LEVEL_START {{game_level={level}}}",
                $"COMPLETE_LEVEL_{level}",
                $"COMPLETE_LEVEL {{game_level={level}}}",
            ]
            : [$"LEVEL_START {{game_level={level}}}", $"COMPLETE_LEVEL {{game_level={level}}}"];
        // A numbered start leaves two lines at once, one for each service, so 2 / 2 = 1 line of
        // analytics is skipped here, and none for level 51.
        Assert.Equal(queued, Sent.Of("analytics").Skip(atOnce.Length / 2));
        Assert.Equal(numbered ? [$"COMPLETE_LEVEL_{level}"] : [], Sent.Of("social"));
    }

    [Fact]
    public void Levels_are_reported_by_their_running_number_and_tower_floors_by_their_own()
    {
        TrackingManager.FailLevel(level: 3, world: 0);
        TrackingManager.StartLevelTower(7);
        TrackingManager.CompleteBossLevel(2);
        TrackingManager.WatchAdsKeepCombo("ninja", WeaponName.Sword);
        RunFrames(6);

        // The tower's numbered start comes first although the failure was reported before it,
        // because it does not queue.
        Assert.Equal(
            [
                "TOWER_START_LEVEL_7",
                "FAIL_LEVEL {game_level=3}",
                "TOWER_START_LEVEL {game_level=7}",
                "COMPLETE_BOSS_LEVEL {game_level=2}",
                "WATCH_AD_KEEP_COMBO {skin=ninja, weapon=Sword}",
            ],
            Sent.Of("analytics")
        );
        Assert.Equal("WATCH_AD_KEEP_COMBO {weapon=Sword, skin=ninja}", Sent.Of("attribution")[^1]);
    }

    [Fact]
    public void An_adverts_earnings_go_to_analytics_in_turn_and_to_attribution_at_once()
    {
        // A null impression must leave no trace: the checks below allow one line and one revenue
        // in all.
        TrackingManager.AdsImpression(null);
        // The null stands where the revenue goes, and is expected as 0 in the events and in the
        // revenue record.
        TrackingManager.AdsImpression(new("mediator", "net", "unit", "rewarded", null, "exact", "FR", "home", "blob"));

        Assert.Equal(["attribution ad_impression {" + Impression + "}"], Sent.Lines);
        var revenue = Assert.Single(Sent.Revenues);
        Assert.Equal(("mediator", 0.0, "USD"), (revenue.NetworkName, revenue.Revenue, revenue.Currency));
        Assert.Equal("blob", revenue.Extras["ecpm_payload"]);

        RunFrames(2);
        Assert.Equal(
            ["ad_impression {" + Impression + "}", "ad_impression_dorv {currency=USD, value=0}"],
            Sent.Of("analytics")
        );
    }

    const string Impression =
        "ad_platform=mediator, ad_source=net, ad_unit_name=unit, ad_format=rewarded, currency=USD, value=0, precision=exact";
}
