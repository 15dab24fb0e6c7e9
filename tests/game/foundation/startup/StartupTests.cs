/*
 * Follows a launch frame by frame and checks the order and timing of services, loading and the
 * first view. ListenToStartup hooks the static events and must run before StartGame; Record then
 * notes each event with the current frame number, and Frame reads that number back. Frames have to
 * be run through Frames, since running the stage directly would leave the count behind. HeldFetch
 * keeps one file from arriving so that a slow load can be staged.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

public sealed class StartupTests : GameContentTest
{
    /// <summary>What happened, as "frame:what", where frame 1 is the one in which the loading screen was made.</summary>
    readonly List<string> m_heard = [];
    int m_frame = 1;

    void Record(string what) => m_heard.Add($"{m_frame}:{what}");

    /// <summary>
    /// The count goes up after each frame, so an event raised during a frame carries that frame's
    /// own number. Afterwards m_frame is the next frame: Frames(5) at the start leaves 6, which is
    /// why the last one run is m_frame - 1.
    /// </summary>
    void Frames(int count)
    {
        for (var i = 0; i < count; i++, m_frame++)
            Stage.RunFrame();
    }

    void ListenToStartup()
    {
        var ear = Ear.Make();
        // The ear has to outlive the loading scene to hear what the game scene raises.
        ear.Object.Persistent = true;
        ear.Listen(SystemController.initBundleEvent, () => Record("bundle"));
        ear.Listen(SystemController.initAnalyticsEvent, () => Record("analytics"));
        ear.Listen(SystemController.initAttributionEvent, () => Record("attribution"));
        ear.Listen(SystemController.initAdsEvent, () => Record("ads"));
        ear.Listen(GameAssetManager.completeEvent, () => Record("complete"));
        ear.Listen(MainController.readySceneEvent, type => Record($"ready {type}"));
        ear.Listen(SystemController.initInappUpdateEvent, () => Record("update check"));
        ear.Listen(GameController.levelLoadedEvent, () => Record("level ready"));
    }

    [Fact]
    public void The_game_starts_through_the_loading_screen_into_a_level_behind_an_opened_curtain()
    {
        ListenToStartup();
        StartGame();
        // Fetched now because the loading scene will be gone when the final amount is checked.
        var bar = Scene.Find<LoadingScene>()!.Object.Find("interface/busy/bar/fill")!.Require<Image>();
        Frames(5);
        // One service starts per frame, and none in the first.
        Assert.Equal(["2:bundle", "3:analytics", "4:attribution", "5:ads"], m_heard);

        while (Scene.Find<LoadingScene>() is not null)
            Frames(1);
        // Single also checks that completion is raised just once.
        var complete = Frame(m_heard.Single(line => line.EndsWith("complete", StringComparison.Ordinal)));

        // The bar's last 0.1 s comes after the load, and the game scene replaces it at once.
        Assert.InRange(m_frame - 1 - complete, 6, 8);
        Assert.Equal(1, bar.Amount);

        // Straight into play is the default: the first view is a level, and the curtain opens on it.
        Frames(60);
        Assert.Contains(m_heard, line => line.EndsWith("ready Game", StringComparison.Ordinal));
        Assert.Contains(m_heard, line => line.EndsWith("level ready", StringComparison.Ordinal));
        var curtain = Scene.Find<SceneTransition>()!.Object;
        // Both halves of the curtain at height 0 means that it is fully open.
        Assert.Equal(
            [0, 0],
            [curtain.Find("top")!.Require<Rect>().Size.Y, curtain.Find("bottom")!.Require<Rect>().Size.Y]
        );
        Assert.NotNull(Scene.Find<GamePlayScene>());
        Assert.Equal(PlayMode.Normal, MainModel.gameInfo.playMode);
        Assert.True(GameAssetManager.api.Object.Exists);
        Assert.True(MainModel.readyToCheckInternet);
    }

    [Fact]
    public void A_load_that_is_done_before_the_services_have_started_still_waits_for_them()
    {
        ListenToStartup();
        StartGame();
        var bar = Scene.Find<LoadingScene>()!.Object.Find("interface/busy/bar/fill")!.Require<Image>();
        // Raised by hand before any frame has run, hence "1:complete" ahead of every service.
        GameAssetManager.completeEvent.Raise();
        Frames(5);
        Assert.Equal(["1:complete", "2:bundle", "3:analytics", "4:attribution", "5:ads"], m_heard);
        // The bar has barely moved although loading is done; it speeds up only once the last
        // service has started, passing 0.3 within three more frames.
        Assert.True(bar.Amount < 0.1f);

        Frames(3);
        Assert.True(bar.Amount > 0.3f);
    }

    [Fact]
    public void A_slow_game_scene_holds_a_full_bar_until_it_has_loaded()
    {
        var gameScene = new HeldFetch("scenes/game.template");
        Catalogue.AddProvider(gameScene);
        ListenToStartup();
        StartGame();
        var loading = Scene.Find<LoadingScene>()!;
        // Twenty seconds at 60 frames a second, long enough for the bar to fill while the file is
        // withheld.
        Frames(20 * 60);

        Assert.DoesNotContain(m_heard, line => line.EndsWith("complete", StringComparison.Ordinal));
        Assert.Equal(1, loading.Object.Find("interface/busy/bar/fill")!.Require<Image>().Amount);

        gameScene.IsDone = true;
        Frames(20);
        Assert.False(loading.Object.Exists);
        Assert.NotNull(Scene.Find<GameSceneManager>());
    }

    [Fact]
    public void The_update_check_starts_a_second_after_the_first_home_view_and_never_again()
    {
        // With 0 here the first view is Home rather than a level.
        Preferences.Set("FORCE_PLAY_BEGIN", 0);
        ListenToStartup();
        StartGame();
        Frames(120);

        var ready = m_heard.Single(line => line.EndsWith("ready Home", StringComparison.Ordinal));
        var check = m_heard.Single(line => line.EndsWith("update check", StringComparison.Ordinal));
        // One second is 60 frames, with one frame of slack either way.
        Assert.InRange(Frame(check) - Frame(ready), 59, 61);

        MainController.OpenScene(SceneType.Home);
        // Three seconds, well beyond the one-second delay, so a second check would have been
        // recorded by now.
        Frames(180);
        Assert.Single(m_heard, line => line.EndsWith("update check", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the digits before the first colon, so "12:bundle" gives 12.
    /// </summary>
    static int Frame(string line) => int.Parse(line[..line.IndexOf(':')], CultureInfo.InvariantCulture);

    /// <summary>A file that arrives when the test says so.</summary>
    sealed class HeldFetch(string file) : IContentProvider, IContentFetch
    {
        public bool IsDone { get; set; }
        /// <summary>
        /// Null until the file is released; after that each read opens and parses it afresh.
        /// </summary>
        public ContentNode? Content => IsDone ? ContentNode.Read(ContentFolder.BesideProgram.Open(file)) : null;
        public string Error => "";

        /// <summary>
        /// The added dot makes the key match the whole name: "scenes/game" fits
        /// "scenes/game.template", but "scenes/ga" does not. Other keys get null, and since this
        /// object is both provider and fetch, it returns itself.
        /// </summary>
        public IContentFetch? Fetch(string key) => file.StartsWith(key + ".", StringComparison.Ordinal) ? this : null;

        public void Advance() { }
    }
}
