/*
 * Checks scenes that play in the background of a level while the player keeps control. The
 * templates and timelines come from Added, which the base class lays beside the game's content,
 * and the hero is moved by hand into or away from their triggers. A scene starts by its key or by
 * touch, and a marker in its timeline can set off a DialogueTrigger, which runs the handlers bound
 * to it. Progress is read from the height of a bird or from objects turned active.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class BackgroundSceneTests : LevelObjectTest
{
    readonly SceneObject m_hero;
    /// <summary>
    /// Collects switches of input and HUD; it must stay empty, since a background scene takes
    /// neither from the player.
    /// </summary>
    readonly List<string> m_heard = [];

    public BackgroundSceneTests()
    {
        m_hero = MakeHero();
        var ear = Ear.Make();
        ear.Listen(GameController.activeInputEvent, on => m_heard.Add($"input {on}"));
        ear.Listen(GameController.activateUIGameSceneEvent, on => m_heard.Add($"hud {on}"));
    }

    /// <summary>
    /// The bird climbs from 0 to 6 in two seconds, so its height tells the time played, about 3
    /// after one second. The chat timeline calls Trigger with "gift" at one second. The talker has
    /// no key and starts by touch; its two handlers each turn on one object through a child of
    /// their own.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "flight.timeline",
                """
                main:
                  tracks: [{ object: bird, property: y, keys: [[0, 0], [2, 6]] }]
                """
            ),
            ("chat.timeline", "main: { markers: [{ time: 1, call: Trigger, with: gift }] }"),
            (
                "flight.template",
                """
                TimelinePlayer: { timeline: flight }
                ObjectCutsceneIndependent: { triggerKey: birds }
                BoxCollider: { size: [2, 2], isTrigger: true }
                children: { bird: {} }
                """
            ),
            (
                "talker.template",
                """
                TimelinePlayer: { timeline: chat }
                ObjectCutsceneIndependent: {}
                BoxCollider: { size: [2, 2], isTrigger: true }
                DialogueTrigger:
                  action: gift
                  onTrigger: [{ target: ./coins, method: ActiveChildImmediate }, { target: ./hearts, method: ActiveChildImmediate }]
                children:
                  coins: { ObjectActivation: { objects: [../coin] } }
                  coin: { extends: objects/coin/coin, position: [0, 6] }
                  hearts: { ObjectActivation: { objects: [../heart] } }
                  heart: { extends: objects/heart/heart, position: [2, 6] }
                """
            ),
        ];

    static float Bird(SceneObject scene) => scene.Find("bird")!.Transform.LocalPosition.Y;

    /// <summary>
    /// A key turned off must do nothing. Once the scene plays, neither a second key nor the hero's
    /// touch at x 0 may start it over, so the bird has to be above its halfway height afterwards.
    /// </summary>
    [Fact]
    public void Its_key_turned_on_plays_the_scene_once_with_the_player_left_alone()
    {
        var scene = Spawn("flight");
        RunFrames();
        GameController.DoTrigger("birds", false, null);
        RunSeconds(1);
        Assert.Equal(0, Bird(scene));

        GameController.DoTrigger("birds", true, null);
        RunSeconds(1);
        var halfway = Bird(scene);
        Assert.InRange(halfway, 2.5f, 3.5f);
        GameController.DoTrigger("birds", true, null);
        WalkTo(m_hero, 0);
        RunFrames();
        Assert.True(Bird(scene) > halfway);

        // More than the two seconds of the timeline have now passed; the scene has stopped but its
        // object stays in the level.
        RunSeconds(2);
        Assert.Equal(6, Bird(scene));
        Assert.Equal(PlayState.Stopped, scene.Require<TimelinePlayer>().State);
        Assert.False(MainModel.inCutscene);
        Assert.Empty(m_heard);
        Assert.True(scene.Exists);
    }

    [Fact]
    public void A_touch_plays_it_as_well_and_only_once()
    {
        var scene = Spawn("flight", 10);
        RunFrames();
        WalkTo(m_hero, 10);
        RunSeconds(3);
        Assert.Equal(6, Bird(scene));

        // The hero leaves and enters again, and the key comes on top. A replay would have the bird
        // near 3 after one second, not at 6.
        WalkTo(m_hero, -50);
        WalkTo(m_hero, 10);
        GameController.DoTrigger("birds", true, null);
        RunSeconds(1);
        Assert.Equal(6, Bird(scene));
    }

    /// <summary>
    /// Calls the trigger directly, with the hero far off at x -50 so that no timeline takes part.
    /// An unknown action and an empty one must run nothing, and "gift" must run both handlers, not
    /// just the first.
    /// </summary>
    [Fact]
    public void Only_its_own_action_runs_every_handler_the_level_bound_to_it()
    {
        var talker = Spawn("talker");
        RunFrames();
        var coin = talker.Find("coin")!;
        var heart = talker.Find("heart")!;
        var trigger = talker.Require<DialogueTrigger>();

        trigger.Trigger("farewell");
        trigger.Trigger("");
        RunSeconds(1.5f);
        Assert.False(coin.Active);
        Assert.False(heart.Active);

        trigger.Trigger("gift");
        RunSeconds(1.5f);
        Assert.True(coin.Active);
        Assert.True(heart.Active);
    }

    [Fact]
    public void A_line_spoken_by_a_background_scene_opens_what_is_bound_to_it()
    {
        var talker = Spawn("talker", 10);
        RunFrames();
        WalkTo(m_hero, 10);
        // The marker lies at 1 s: 0.8 s is still before it and 1.2 s after it, so the coin is
        // opened by the marker and not by the touch itself.
        RunSeconds(0.8f);
        Assert.False(talker.Find("coin")!.Active);
        RunSeconds(0.4f);
        Assert.True(talker.Find("coin")!.Active);
        Assert.True(talker.Find("heart")!.Active);
    }
}
