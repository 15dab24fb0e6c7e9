/*
 * Checks how the game changes between the home screen and a level, from start-up to the ready
 * event of each new scene. StartInto starts the game, collects each ready scene in m_ready and
 * returns when the first has come. The tests then ask for a change and run frames until m_ready
 * has grown, since a change takes several frames. One test spoils the level's template to see the
 * game fall back to the home screen.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class GameSceneManagerTests : GameContentTest
{
    readonly List<SceneType> m_ready = [];
    bool m_spoilGameView;

    /// <summary>
    /// The template is broken only while the flag is set, so a test must set it before the Restart
    /// that is to use it.
    /// </summary>
    protected override (string File, string Yaml)[] Spoiled =>
        m_spoilGameView ? [("scenes/game-view.template", "Nonsense: {}")] : [];

    void StartInto(bool home)
    {
        // With this preference at 0 the game starts on the home screen; when it is not set, it
        // starts in a level.
        if (home)
            Preferences.Set("FORCE_PLAY_BEGIN", 0);
        var ear = Ear.Make();
        // The ear must outlive the scene change, or the second ready event would go unheard.
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, m_ready.Add);
        StartGame();
        RunUntil(() => m_ready.Count == 1);
    }

    [Fact]
    public void The_home_screen_shows_the_totals_and_its_play_button_leads_into_a_level()
    {
        StartInto(home: true);
        var home = Scene.Find<MainScene>()!;
        Assert.Equal("3", home.Object.Find("main-panel/hearts/text")!.Require<Label>().Text);

        home.PlayOnclick();
        RunUntil(() => m_ready.Count == 2);
        Assert.Equal([SceneType.Home, SceneType.Game], m_ready);
        Assert.False(home.Object.Exists);
        Assert.NotNull(Scene.Find<GamePlayScene>());
        Assert.Equal(SceneType.Game, MainModel.currentSceneType);
    }

    [Fact]
    public void Of_two_changes_in_one_frame_only_the_later_one_is_made_and_opens_the_curtain()
    {
        StartInto(home: false);
        var transitions = 0;
        var ear = Ear.Make();
        ear.Listen(MainController.sceneTransitionEvent, (_, _) => transitions++);

        MainController.OpenScene(SceneType.Home);
        MainController.OpenScene(SceneType.Game);
        var homeSeen = false;
        RunUntil(() =>
        {
            // Looked for in every frame, because a home screen that was opened and replaced again
            // would leave no trace at the end.
            homeSeen |= Scene.Find<MainScene>() is not null;
            return m_ready.Count == 2;
        });
        // Leaves time for a second curtain movement to show up in the count.
        RunSeconds(1);

        Assert.False(homeSeen);
        Assert.Equal([SceneType.Game, SceneType.Game], m_ready);
        Assert.Equal(1, transitions);
        Assert.Single(Scene.FindAll<GamePlayScene>());
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Boss)]
    public void Each_change_silences_the_music_and_a_normal_run_reports_its_level_once_the_curtain_is_open(
        PlayMode mode
    )
    {
        var sent = new FakeTracking();
        (Services.Analytics, SystemVariable.analyticsReady) = (sent, true);
        StartInto(home: false);
        var music = SoundManager.PlaySound("click", loop: true, music: true)!;
        // Gives the Boss case a level at index 0 to load.
        ConfigLoader.instance.config.bossLevels.Add(new() { levelPath = "glade" });

        // The running level number counts the levels of the worlds gone through.
        MainModel.InitGameInfo(level: 0, world: mode == PlayMode.Normal ? 2 : 0, mode);
        var length = ConfigLoader.instance.config.worlds[0].levels.Count;
        string[] report = mode == PlayMode.Normal ? [$"INGAME_ACTION {{ingame_action={2 * length}_0}}"] : [];
        // Drops what was sent during start-up, so that only the change below is judged.
        sent.Lines.Clear();

        MainController.OpenScene(SceneType.Game);
        // The music is stopped within the call itself, before any frame has run.
        Assert.True(music.IsDoomed);
        RunUntil(() => m_ready.Count == 2);
        // The scene is ready but the curtain has not opened yet, so the report must still be
        // waiting.
        Assert.Empty(sent.Lines);

        RunFrames(2);
        Assert.Equal(report, sent.Of("analytics"));
    }

    [Fact]
    public void A_level_view_that_cannot_be_loaded_gives_way_to_the_home_screen_with_a_notice()
    {
        m_spoilGameView = true;
        Restart();
        // Listens before the game starts, because the notice is sent while the first scene is
        // being loaded.
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        var notices = ear.Hear(MainController.noticeEvent);
        StartInto(home: false);

        Assert.Equal([SceneType.Home], m_ready);
        Assert.NotNull(Scene.Find<MainScene>());
        Assert.Equal(["\"scenes/game-view\" could not be loaded."], notices);
        Logged.ExpectError("scenes/game-view");
    }
}
