/*
 * Tests waves of monsters from the key that starts one to the key fired when it is cleared, along
 * with the trigger that counts all monsters of a level. The constructor makes a hero and notes
 * each trigger as its key and state. A test spawns a small arena, lets a few frames pass in which
 * the waves hide their entries, then raises "go". Kill ends monsters through their own hit
 * handling, so the deaths reach the waves and the count as they do in play.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>Waves of the game's own walkers on a floor, with the hero far off and an ear on the trigger bus.</summary>
public sealed class WaveTests : LevelObjectTest
{
    readonly List<string> m_fired = [];

    public WaveTests()
    {
        MakeHero();
        Ear.Make().Listen(GameController.triggerEvent, (key, state, source) => m_fired.Add($"{key} {state}"));
    }

    /// <summary>
    /// In the arena the first wave's next key is the second wave's key, so clearing one starts the
    /// other. In "quiet" the first wave gives no next key, one wave listens on an empty key, and
    /// the "scenery" wave holds no monster at all; the last two share the same props.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "arena.template",
                """
                children:
                  floor: { layer: ground, tag: ground, BoxCollider: { size: [40, 1], offset: [0, -0.5] } }
                  w1: { extends: monsters/walker/walker, name: w1, position: [-4, 0] }
                  w2: { extends: monsters/walker/walker, name: w2, position: [2, 0] }
                  w3: { extends: monsters/walker/walker, name: w3, position: [6, 0] }
                  banner: {}
                  first:
                    extends: objects/waves/wave
                    STObjectTriggerMonster: { key: go, nextWaveKey: second, monsters: [../w1, ../banner] }
                  second:
                    extends: objects/waves/wave
                    STObjectTriggerMonster: { key: second, nextWaveKey: done, monsters: [../w2, ../w3] }
                  survival: { ObjectSurvivalTrigger: { key: all-dead } }
                """
            ),
            (
                "lone.template",
                """
                children:
                  floor: { layer: ground, tag: ground, BoxCollider: { size: [40, 1], offset: [0, -0.5] } }
                  w1: { extends: monsters/walker/walker, name: w1 }
                  stranger: {}
                  survival: { ObjectSurvivalTrigger: { key: all-dead } }
                """
            ),
            (
                "quiet.template",
                """
                children:
                  floor: { layer: ground, tag: ground, BoxCollider: { size: [40, 1], offset: [0, -0.5] } }
                  w1: { extends: monsters/walker/walker, name: w1 }
                  props: {}
                  silent:
                    extends: objects/waves/wave
                    STObjectTriggerMonster: { key: go, monsters: [../w1] }
                  unkeyed: { extends: objects/waves/wave, STObjectTriggerMonster: { key: "", monsters: [../props] } }
                  scenery: { extends: objects/waves/wave, STObjectTriggerMonster: { key: go, monsters: [../props] } }
                """
            ),
        ];

    /// <summary>
    /// The damage is meant to exceed any health a walker has, so one hit kills. The monster serves
    /// as its own attacker because no one else takes part.
    /// </summary>
    static void Kill(SceneObject monster) =>
        monster.Require<STObjectMonster>().OnHit(new() { damage = 100000, attacker = monster.Transform });

    /// <summary>
    /// Single fails on none and on two, so finding the portal also proves that the banner got none.
    /// </summary>
    static SceneObject Portal() => Scene.Objects.Single(item => item.IsLive && item.Name == "portal");

    [Fact]
    public void Walkers_come_out_of_portals_the_next_wave_follows_when_one_is_cleared_and_the_last_fires_its_key()
    {
        var arena = Spawn("arena");
        RunFrames(5);
        var (w1, w2, w3, banner) = (arena.Find("w1")!, arena.Find("w2")!, arena.Find("w3")!, arena.Find("banner")!);
        Assert.All([w1, w2, w3, banner], entry => Assert.False(entry.Active));

        GameController.DoTrigger("go", true, null);
        RunFrames();
        // What is not a monster shows at once; a monster waits for its portal, which stands at its centre.
        Assert.True(banner.Active);
        Assert.False(w1.Active);
        var portal = Portal();
        Assert.Equal(w1.Require<STObjectMonster>().center.Position, portal.Transform.Position);
        Assert.Equal(1, LiveSounds("portal"));

        RunSeconds(1);
        Assert.Equal(Vector2.One, portal.Transform.LocalScale);
        Assert.True(w1.Active);
        // After one second the portal is fully open and the walker is active, but it is still
        // almost flat and its behaviour is held back.
        Assert.False(w1.Require<STObjectMonster>().startBehaviour);
        Assert.InRange(w1.Transform.LocalScale.Y, 0, 0.1f);

        RunSeconds(1);
        // The absolute value allows for a walker that is mirrored by a negative X scale.
        Assert.Equal(1, MathF.Abs(w1.Transform.LocalScale.X), 3);
        Assert.True(w1.Require<STObjectMonster>().startBehaviour);
        Assert.True(portal.Exists);
        // The portal outlives the walker's growth a little: it is there at 2 s and gone at 2.25 s.
        RunSeconds(0.25f);
        Assert.False(portal.Exists);

        // A key fired again does not start a wave that has begun.
        GameController.DoTrigger("go", true, null);
        RunFrames();
        // The ear still hears the repeated key, which is why "go True" stands twice in the list
        // below; a wave that began again would have opened a new portal.
        Assert.DoesNotContain(Scene.Objects, item => item.IsLive && item.Name == "portal");

        Kill(w1);
        // Long enough for the second wave's walkers to come out fully, which takes about 2 s.
        RunSeconds(2.5f);
        Assert.True(w2.Active && w3.Active);
        Assert.Equal(["go True", "go True", "second True"], m_fired);

        // Whatever the order of deaths, the next key fires once, at the last; the banner was never counted.
        Kill(w3);
        RunFrames();
        Assert.DoesNotContain("done True", m_fired);
        Kill(w2);
        RunFrames();
        // Sorted, because the last death fires both "all-dead" and "done", and their order does
        // not matter here.
        Assert.Equal(["all-dead True", "done True", "go True", "go True", "second True"], m_fired.Order());
    }

    [Fact]
    public void A_wave_of_scenery_never_fires_a_cleared_wave_fires_even_an_empty_key_and_no_wave_hears_that()
    {
        var quiet = Spawn("quiet");
        RunFrames(5);
        GameController.DoTrigger("go", true, null);
        RunSeconds(2.5f);
        Assert.True(quiet.Find("props")!.Active);

        // Hidden again by hand, so that a wave starting on the empty key would give itself away by
        // showing the props once more.
        quiet.Find("props")!.Active = false;
        Kill(quiet.Find("w1")!);
        RunSeconds(1);
        // The second entry is an empty key followed by its state. It stands there once, for the
        // walker's wave; the scenery wave, which also has no next key, would have added another.
        Assert.Equal(["go True", " True"], m_fired);
        // The wave on the empty key did not start on the cleared wave's empty next key.
        Assert.False(quiet.Find("props")!.Active);
    }

    [Fact]
    public void The_survival_count_fires_once_when_it_reaches_exactly_0_and_never_below()
    {
        var lone = Spawn("lone");
        RunFrames(5);
        // The count goes by reports of death and not by who died: the level has one walker, so the
        // stranger's report brings it to 0 and fires the key.
        GameController.MonsterDead(lone.Find("stranger")!);
        Assert.Equal(["all-dead True"], m_fired);

        // This death takes the count below 0, where nothing more is fired.
        Kill(lone.Find("w1")!);
        RunFrames();
        Assert.Equal(["all-dead True"], m_fired);
    }

    /// <summary>
    /// Sources that hold the clip but have stopped are not counted.
    /// </summary>
    static int LiveSounds(string clip) =>
        Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == clip && source.IsPlaying);
}
