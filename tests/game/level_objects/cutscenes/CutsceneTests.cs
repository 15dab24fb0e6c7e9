/*
 * Runs a small cutscene from its start, by touch or by key, through its board question to its end,
 * and checks what the game is told on the way. The constructor opens the curtain before it starts
 * listening, so m_heard holds only what the test itself causes. Each test then spawns a variant of
 * one scene, starts it, waits for the board at second 1 and answers with DoBoardResult or skips.
 * The player's Position and Speed show where the timeline stands.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CutsceneTests : LevelObjectTest
{
    /// <summary>
    /// The three markers set the timing of the tests: the board asks at 1, a hurry ends at 4 and
    /// the cutscene finishes at 30. The groups yes and no move the actor to y 5 or -5, so his
    /// height tells which branch is on.
    /// </summary>
    const string Story = """
        main:
          tracks: [{ object: actor, property: x, keys: [[0, 0], [30, 30]] }]
          markers:
            - { time: 1, object: board, call: OnTrigger }
            - { time: 4, object: board, call: OnFastEnd }
            - { time: 30, call: OnFinish, signal: cutscene-finish }
        groups:
          yes: { tracks: [{ object: actor, property: y, keys: [[2, 5]] }] }
          no: { tracks: [{ object: actor, property: y, keys: [[2, -5]] }] }
        """;

    readonly SceneObject m_hero;
    readonly SceneObject m_curtain;
    /// <summary>
    /// Events as text in the order they came, so that one comparison checks both their order and
    /// their number.
    /// </summary>
    readonly List<string> m_heard = [];

    public CutsceneTests()
    {
        m_hero = MakeHero();
        m_curtain = Spawn("scenes/curtain");
        RunFrames();
        MainController.DoSceneTrasition(true, null);
        RunSeconds(0.6f);

        var ear = Ear.Make();
        ear.Listen(GameController.activeInputEvent, on => m_heard.Add($"input {on}"));
        ear.Listen(GameController.activateUIGameSceneEvent, on => m_heard.Add($"hud {on}"));
        ear.Listen(CutSceneController.boardEvent, board => m_heard.Add($"board {board.message}"));
    }

    protected override (string File, string Yaml)[] Added =>
        [
            ("story.timeline", Story),
            ("scene.template", Scene("{}")),
            ("skippable.template", Scene("{}").Replace("triggerKey: scene", "triggerKey: scene, canSkip: true")),
            (
                "branching.template",
                Scene(
                    "{ mesage: wait, okAction: activeGroup, cancelAction: activeGroup, okGroups: [yes], cancelGroup: [no] }"
                )
            ),
            (
                "hurried.template",
                Scene("{ okAction: activeGroup, hasToPause: false, okGroups: [yes], cancelGroup: [no] }")
            ),
        ];

    /// <summary>
    /// The board's settings are pasted in as YAML. With {} the message is empty, which is why the
    /// tests expect "board " with nothing after the space.
    /// </summary>
    static string Scene(string board) =>
        $$"""
            TimelinePlayer: { timeline: story }
            ObjectActions: { triggerKey: scene }
            BoxCollider: { size: [2, 2], isTrigger: true }
            children:
              actor: {}
              board: { CutSceneBoardTrigger: {{board}} }
            """;

    static float Position(SceneObject cutscene) => cutscene.Require<TimelinePlayer>().Position;

    static float Speed(SceneObject cutscene) => cutscene.Require<TimelinePlayer>().Speed;

    bool SkipOffered => m_curtain.Find("fast-forward")!.Active;

    [Fact]
    public void A_touch_plays_the_cutscene_behind_the_letterbox_and_gives_everything_back_at_its_end()
    {
        var cutscene = Spawn("scene", 10);
        RunFrames();
        WalkTo(m_hero, 10);
        Assert.True(MainModel.inCutscene);
        Assert.Equal(["input False"], m_heard);

        // The curtain closes, and the timeline begins as it opens to the letterbox.
        RunSeconds(0.6f);
        Assert.True(Position(cutscene) > 0);
        // Leaving and touching the trigger again while the cutscene plays must not start it a
        // second time; a single "input False" in the list below proves it.
        WalkTo(m_hero, -50);
        WalkTo(m_hero, 10);
        RunSeconds(1);
        CutSceneController.DoBoardResult(true);

        // About 29 seconds of timeline are left after the board, so 32 leaves room for the
        // curtain.
        RunUntil(() => !cutscene.Exists, withinSeconds: 32);
        Assert.False(MainModel.inCutscene);
        // Input is given back twice at the end, and the list counts both.
        Assert.Equal(["input False", "board ", "input True", "input True", "hud True"], m_heard);
        Assert.Equal(["story"], PrefsController.GetAllPlayedCutscene());
        Assert.False(SkipOffered);
    }

    [Fact]
    public void A_cutscene_seen_before_offers_the_skip_and_the_skip_lands_just_before_the_end()
    {
        PrefsController.SaveAllPlayedCutscene("story");
        var cutscene = Spawn("skippable");
        RunFrames();
        // The trigger's flag is false here and true in other tests; the cutscene starts either
        // way.
        GameController.DoTrigger("scene", false, null);
        RunSeconds(0.7f);
        Assert.True(SkipOffered);

        GameController.MaskSkipCutsceneClosed();
        // The skip stops 0.1 before the finish marker at 30, so the normal ending still runs. The
        // board's marker at 1 is jumped over and never asks.
        Assert.Equal(29.9f, Position(cutscene), 0.001f);
        RunSeconds(0.2f);
        Assert.False(MainModel.inCutscene);
        // The name was saved before the start and the cutscene has now ended, yet it is listed
        // once.
        Assert.Equal(["story"], PrefsController.GetAllPlayedCutscene());
        Assert.DoesNotContain("board ", m_heard);
    }

    [Fact]
    public void Cancelling_a_waiting_board_ends_the_cutscene_at_speed_one_behind_the_curtain()
    {
        var cutscene = Spawn("scene");
        RunFrames();
        GameController.DoTrigger("scene", true, null);
        RunSeconds(2);
        // The curtain takes part of the two seconds and the board stops the timeline at its
        // marker, so the position is exactly 1.
        Assert.Equal(1, Position(cutscene), 0.001f);

        CutSceneController.UpdateCutsceneSpeed(3);
        CutSceneController.DoBoardResult(false);
        // Cancelling undoes the speed of 3 set just before.
        Assert.Equal(1, Speed(cutscene));
        RunSeconds(0.5f);
        Assert.Equal(1, Position(cutscene), 0.001f);

        // A skip asked for now is refused: the ending is under way.
        GameController.MaskSkipCutsceneClosed();
        RunSeconds(1);
        // A skip would have landed at 29.9, and a speed of 3 could have passed 2, so this range
        // rules out both.
        Assert.True(Position(cutscene) is > 1 and < 2);
        RunUntil(() => !cutscene.Exists, withinSeconds: 32);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, -5)]
    public void A_board_answer_switches_its_branch_on_where_the_timeline_stands_and_asks_no_second_time(
        bool ok,
        float y
    )
    {
        var cutscene = Spawn("branching");
        RunFrames();
        GameController.DoTrigger("scene", true, null);
        RunSeconds(2);
        CutSceneController.DoBoardResult(ok);
        RunSeconds(2);

        Assert.Equal(y, cutscene.Find("actor")!.Transform.Position.Y);
        // One board message in the list shows that switching the branch on did not run the marker
        // at 1 again.
        Assert.Equal(["input False", "board wait"], m_heard);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, -5)]
    public void A_board_that_does_not_wait_hurries_on_after_ok_and_joins_the_branch_where_the_hurry_ends(
        bool ok,
        float y
    )
    {
        var cutscene = Spawn("hurried");
        var actor = cutscene.Find("actor")!;
        RunFrames();
        GameController.DoTrigger("scene", true, null);
        RunSeconds(2);
        CutSceneController.DoBoardResult(ok);
        // Only ok speeds the timeline up. In both cases the actor is still at height 0, because
        // the branch waits for the marker at 4.
        Assert.Equal(ok ? 3 : 1, Speed(cutscene));
        Assert.Equal(0, actor.Transform.Position.Y);

        // Half a second past the marker at 4, speed is back to 1 and the branch is on, even for a
        // cancel with no action of its own.
        RunUntil(() => Position(cutscene) >= 4.5f);
        Assert.Equal((1, y), (Speed(cutscene), actor.Transform.Position.Y));
    }

    [Fact]
    public void A_cutscene_plays_on_to_its_end_through_a_loss_of_all_health()
    {
        var cutscene = Spawn("scene");
        RunFrames();
        GameController.DoTrigger("scene", true, null);
        RunSeconds(2);
        CutSceneController.DoBoardResult(true);
        Run.health = 1;
        GameController.UpdateHealth(-1);

        RunUntil(() => !cutscene.Exists, withinSeconds: 32);
        // A normal ending closes with "input True" and then "hud True", so the entry before the
        // last shows that the ending ran as usual.
        Assert.Equal("input True", m_heard[^2]);
    }

    [Fact]
    public void Without_health_no_key_starts_a_cutscene_until_the_revival_and_the_empty_key_never_does()
    {
        var cutscene = Spawn("scene");
        RunFrames();
        // Fired while the hero still has health, so a refusal here cannot be put down to the loss
        // of it.
        GameController.DoTrigger("", true, null);
        Run.health = 1;
        GameController.UpdateHealth(-1);
        GameController.DoTrigger("scene", true, null);
        RunFrames(2);
        Assert.False(MainModel.inCutscene);

        // Raising the revival event is enough to let keys work again; the test does not set the
        // health back itself.
        GameController.loadSavePointEvent.Raise(Vector2.Zero);
        GameController.DoTrigger("scene", true, null);
        RunSeconds(0.7f);
        Assert.True(Position(cutscene) > 0);
    }

    [Fact]
    public void Without_health_a_touch_still_starts_a_cutscene()
    {
        var cutscene = Spawn("scene", 10);
        RunFrames();
        Run.health = 1;
        GameController.UpdateHealth(-1);
        // The same loss of health that blocks the key does not block the trigger collider.
        WalkTo(m_hero, 10);
        RunSeconds(0.7f);

        Assert.True(Position(cutscene) > 0);
    }
}
