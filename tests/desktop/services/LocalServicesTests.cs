/*
 * Runs the game's advert, remote value, review and update components on a test stage against the
 * desktop services. Install does the joining: it writes services.json, installs the services, adds
 * the components and runs frames until the remote values are parsed. The tests then act through
 * the game's own entry points and look at static state, the journal, the log and the notices shown
 * to the player.
 */
using System.Globalization;
using Quib.Desktop;
using Quib.Game;

namespace Quib.Tests;

/// <summary>The game's service components against this machine's forms of the services, as the program joins them.</summary>
public sealed class LocalServicesTests : StageTest
{
    const string NoVideo = "No Video ads are available at the moment";

    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-local-services");
    readonly List<string> m_notices = [];
    int m_rewards;

    /// <summary>
    /// The game's state is static and outlives a test, so it is reset both before and after each
    /// one.
    /// </summary>
    public LocalServicesTests() => GameState.Reset();

    protected override StageOptions Options =>
        base.Options with
        {
            Content = ContentFolder.BesideProgram,
            Schema = GameContent.Schema,
        };

    public override void Dispose()
    {
        base.Dispose();
        GameState.Reset();
        m_folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Puts the services in place before the components that use them. An empty string means that
    /// no settings file is written. Even when the services are offline, the wait for IsParsed has
    /// to end.
    /// </summary>
    void Install(string json = "")
    {
        if (json != "")
            File.WriteAllText(Path.Combine(m_folder.FullName, "services.json"), json);
        DesktopServices.Install(m_folder.FullName, Logged);
        var startUp = new SceneObject("start-up");
        startUp.Add<RemoteConfig>();
        startUp.Add<AdsManager>();
        startUp.Add<InAppReviewManager>();
        startUp.Add<InAppUpdateManager>();
        startUp.Add<Ears>().Listen(MainController.noticeEvent, m_notices.Add);
        SystemController.InitAnalytics();
        SystemController.InitAds();
        RunUntil(() => RemoteConfig.IsParsed);

        // The advert service says it is ready on a later frame.
        RunFrames(2);
    }

    string Journal => File.ReadAllText(Path.Combine(m_folder.FullName, "events.jsonl"));

    [Fact]
    public void Remote_values_come_from_the_file_and_reports_reach_the_journal()
    {
        Install("""{ "remoteConfig": { "NOT_BACK_TO_MAIN": 5, "SHOW_NO_INTERNET": false } }""");
        TrackingManager.LoadingEnd();
        RunFrames(2);

        Assert.Equal((5, false), (RemoteConfig.levelBackToMain, RemoteConfig.showNoInternet));
        Assert.True(Services.IsReachable);
        Assert.Contains("""{"service":"analytics","name":"LOADING_FINISH","parameters":{}}""", Journal);
        Assert.Contains("""{"service":"attribution","name":"LOADING_FINISH","parameters":{}}""", Journal);
    }

    /// <summary>
    /// German groups digits with dots itself, so the commas show that the language does not simply
    /// bring its own number format.
    /// </summary>
    [Theory]
    [InlineData("vi-VN", "1.234.567")]
    [InlineData("de-DE", "1,234,567")]
    public void Coin_amounts_follow_the_systems_language(string culture, string coins)
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new(culture);
        try
        {
            Install();
        }
        finally
        {
            // The language is restored before the amount is formatted, so it must have been picked
            // up during Install.
            CultureInfo.CurrentUICulture = before;
        }

        Assert.Equal(coins, GameUtils.CoinToString(1_234_567));
    }

    [Fact]
    public void Offline_the_fetch_fails_and_the_values_stay_as_they_were()
    {
        Install("""{ "offline": true, "remoteConfig": { "NOT_BACK_TO_MAIN": 5 } }""");

        // 2 is the value without a fetch; the 5 in the file must not get through.
        Assert.Equal(2, RemoteConfig.levelBackToMain);
        Assert.False(Services.IsReachable);
        Assert.True(SystemVariable.analyticsReady);
    }

    [Fact]
    public void The_interlude_stops_game_time_and_rewards_after_three_seconds()
    {
        Install();
        AdsManager.api.ShowVideoReward(() => m_rewards++);
        RunFrames(1);
        // Keeps the object itself, so that its end can be checked once the interlude is gone.
        var shown = Scene.Find<VideoInterlude>()!.Object;
        Assert.Equal(0, Time.Scale);

        // Time.Scale is 0 here, so the interlude has to count its three seconds in unscaled time.
        RunSeconds(2.5f);
        Assert.Equal(0, m_rewards);
        Assert.Contains("rewarded_show", Journal);

        RunSeconds(1);
        Assert.Equal(1, m_rewards);
        Assert.Equal(1, Time.Scale);
        Assert.False(shown.Exists);
        Assert.Contains("rewarded_show_complete", Journal);
    }

    [Fact]
    public void Closing_the_interlude_early_gives_no_reward()
    {
        Install();
        // A scale other than 1 shows that closing brings back the earlier value instead of setting
        // 1.
        Time.Scale = 0.5f;
        AdsManager.api.ShowVideoReward(() => m_rewards++);
        RunSeconds(1);
        var close = Scene.Find<VideoInterlude>()!.Object.Find("panel/close")!;
        Stage.Click(close);
        // Runs past the moment at which the reward would have come.
        RunSeconds(3);

        Assert.Equal(0, m_rewards);
        Assert.Equal(0.5f, Time.Scale);
        Assert.DoesNotContain("rewarded_show_complete", Journal);
        Assert.Empty(m_notices);
    }

    [Theory]
    [InlineData("unavailable")]
    [InlineData("fails")]
    public void A_video_that_cannot_play_tells_the_player(string video)
    {
        Install($$"""{ "video": "{{video}}" }""");
        AdsManager.api.ShowVideoReward(() => m_rewards++);
        RunFrames(3);

        // The notice must come once, and game time must not be left standing still.
        Assert.Equal([NoVideo], m_notices);
        Assert.Equal((0, 1f), (m_rewards, Time.Scale));
    }

    [Fact]
    public void A_review_falls_back_on_the_store_page_and_an_update_cannot_install_here()
    {
        Install("""{ "storePage": "https://example.org/quib?hl=en", "updateAvailable": true }""");
        InAppReviewManager.instance.Rate();
        SystemController.InitInappUpdate();
        RunFrames(3);

        // The page already has a query, so the game's id is added with & and not with a second
        // question mark.
        Assert.Contains(
            $"The game's store page is https://example.org/quib?hl=en&id={GameContent.ApplicationId}",
            Logged.Lines
        );
        Assert.Contains("InAppReviewManager - Android review fail:NoStore", Logged.Lines);
        Assert.True(SystemVariable.updateReady);

        SystemController.DoUpdate();
        RunFrames(3);
        Assert.Contains("InAppUpdateManager - Update fail:NoStore", Logged.Lines);
        // The failed update also withdraws the offer that InitInappUpdate had made.
        Assert.False(SystemVariable.updateReady);
    }

    /// <summary>
    /// Adds nothing to Component; it only lets the test listen for notices from an object on the
    /// stage.
    /// </summary>
    sealed class Ears : Component;
}
