/*
 * Checks which parts of the level view are visible and how the view leaves a level. The tests set
 * remote values and Progress first, then call Play to spawn the view, and then raise controller
 * events such as SceneReady, ActivateUI and Quit. Visibility is read from the Active flags of the
 * view's children, and everything else from events.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class GamePlaySceneTests : RunTest
{
    [Theory]
    // The pause button shows from a running level on; the idle chest uses the same threshold, when it is offered at all.
    // A cutscene hides both, and brings back only what the level shows.
    [InlineData(2, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(3, true, true, true)]
    public void The_pause_and_chest_buttons_show_from_a_remote_level_on_and_come_back_so_after_a_cutscene(
        int reached,
        bool chestOffered,
        bool pause,
        bool chest
    )
    {
        // The threshold and the chest offer are set before Play, so that the view is spawned with
        // them already in force.
        Remote(("SHOW_BUTTON_PAUSE_AT_LEVEL", "3"), ("SHOW_IDLE_CHEST_INGAME", chestOffered ? "true" : "false"));
        Progress.mapLevel = reached;
        var scene = Play(0, reached).Object;
        Assert.Equal((pause, chest, true), Shown(scene));

        // The cutscene hides the stars as well, and ActivateUI(true) later restores the earlier
        // state rather than switching everything on.
        CutSceneController.DoCutSceneTransition(true, 1, false);
        Assert.Equal((false, false, false), Shown(scene));
        GameController.ActivateUI(true);
        Assert.Equal((pause, chest, true), Shown(scene));
    }

    [Theory]
    [InlineData(PlayMode.Boss)]
    [InlineData(PlayMode.Survival)]
    public void Outside_the_journey_the_stars_are_hidden_even_after_a_cutscene_and_no_road_ahead_is_shown(PlayMode mode)
    {
        // In the normal journey this much progress would show the road ahead, so an empty list can
        // only come from the mode.
        Progress.mapLevel = 2;
        Progress.config.bossLevels = [new() { levelPath = "b0" }];
        Progress.config.survivalLevels = [new() { levelPath = "a0" }];
        var roads = Ear.Hear(GameController.showProgressLevelEvent);
        var scene = Play(0, 0, mode).Object;

        // Play spawns the view without a scene change, so the test itself announces that the scene
        // is ready.
        MainController.SceneReady(SceneType.Game);

        Assert.False(scene.Find("stars")!.Active);
        Assert.Empty(roads);
        CutSceneController.DoCutSceneTransition(true, 1, false);
        GameController.ActivateUI(true);
        Assert.False(scene.Find("stars")!.Active);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void The_road_ahead_shows_once_the_first_level_is_passed(int world, int level, bool shown)
    {
        (Progress.worldLevel, Progress.mapLevel) = (world, level);
        var roads = Ear.Hear(GameController.showProgressLevelEvent);
        var ready = Ear.Hear(GameController.readyEvent);
        Play(world, level);

        MainController.SceneReady(SceneType.Game);

        // Listening began before Play, so this also shows that loading the level raises no ready
        // event of its own on top.
        Assert.Single(ready);
        Assert.Equal(shown, roads.Count == 1);
    }

    [Fact]
    public void The_first_quit_leaves_and_a_later_one_only_when_forced()
    {
        List<string> left = [];
        Ear.Listen(MainController.sceneTransitionEvent, (open, then) => left.Add(open ? "open" : "close"));
        Ear.Listen(MainController.openSceneEvent, type => left.Add($"{type}"));
        // Stands in for the transition by running its continuation at once. It is attached after
        // the logging listener, so "close" is written before the "Game" that the continuation
        // opens.
        Ear.Listen(MainController.sceneTransitionEvent, (_, then) => then?.Invoke());
        Play(0, 0);

        GameController.CompleteLevel();
        // This unforced quit comes after the win has already left, and adds nothing to the list.
        GameController.Quit(QuitGameReason.Back, false);
        GameController.Quit(QuitGameReason.Skip, true);

        // The first win chains into the next level; the forced skip then leaves again.
        Assert.Equal(["close", "Game", "close", "Game"], left);
    }

    static (bool, bool, bool) Shown(SceneObject scene) =>
        (scene.Find("pause")!.Active, scene.Find("chest")!.Active, scene.Find("stars")!.Active);
}
