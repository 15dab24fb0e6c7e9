/*
 * Moves sliding doors by trigger key and by direct call, and checks the panel's height, the
 * collider that bars the way and the looping sound. A full move takes about a second, so tests
 * wait 1.1 seconds or more before they read the end state. Key and direct calls work on the same
 * open or shut state: each firing turns it over.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ObjectDoorTests : PlayedObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [
            ("gate.template", "extends: objects/doors/door\nObjectDoor: { key: d }"),
            ("open-gate.template", "extends: objects/doors/door\nObjectDoor: { key: e, openFirst: true }"),
            ("shown-gate.template", "extends: objects/doors/door\nObjectDoor: { key: d, activeCamera: true }"),
        ];

    /// <summary>
    /// The panel's height within the door: 0 is shut and 4 is fully open.
    /// </summary>
    static float Panel(SceneObject door) => door.Find("panel")!.Transform.LocalPosition.Y;

    static bool Bars(SceneObject door) => door.Require<BoxCollider>().Enabled;

    /// <summary>
    /// Counts active looping sources in the whole scene, so 0 means that no door is still sounding.
    /// </summary>
    static int Loops => Scene.FindAll<AudioSource>().Count(source => source.Loop && source.Object.Active);

    [Fact]
    public void The_key_slides_the_door_up_out_of_the_heros_way_and_the_next_firing_brings_it_down()
    {
        var door = Spawn("gate", 4);
        RunFrames();
        HoldUntil(Key.Right, () => Time.Now > 2);
        // The door at 4 holds the hero at about 3, however long the key is held.
        Assert.InRange(HeroX, 2.9f, 3.1f);

        GameController.DoTrigger("d", false, null);
        RunSeconds(0.5f);
        // Halfway up the door still bars the way; the collider goes off only when the move is
        // done.
        Assert.Equal((true, 1), (Bars(door), Loops));
        RunSeconds(0.6f);
        Assert.Equal((4f, false, 0), (Panel(door), Bars(door), Loops));
        HoldUntil(Key.Right, () => HeroX > 6);

        GameController.DoTrigger("d", false, null);
        // Closing is the other way round: the collider is back at once, before the panel has come
        // down.
        Assert.True(Bars(door));
        RunSeconds(1.1f);
        Assert.Equal((0f, 0), (Panel(door), Loops));
    }

    [Fact]
    public void A_door_turned_twice_in_a_frame_stays_shut_and_one_that_starts_open_shuts_at_its_first_key()
    {
        var door = Spawn("gate", 10);
        var open = Spawn("open-gate", 20);
        RunFrames();
        Assert.Equal((4f, false), (Panel(open), Bars(open)));

        // Two firings in one frame cancel out, so the door ends shut.
        GameController.DoTrigger("d", true, null);
        GameController.DoTrigger("d", true, null);
        GameController.DoTrigger("e", true, null);
        RunSeconds(1.5f);
        Assert.Equal((0f, true), (Panel(door), Bars(door)));
        Assert.Equal((0f, true), (Panel(open), Bars(open)));
    }

    [Fact]
    public void Opened_and_shut_without_its_key_it_moves_as_for_the_key_and_its_sound_ends_with_the_move()
    {
        var door = Spawn("gate", 10).Require<ObjectDoor>();
        RunFrames();
        door.Open();
        RunSeconds(1.1f);
        Assert.Equal((4f, false, 0), (Panel(door.Object), Bars(door.Object), Loops));

        door.Close();
        RunSeconds(1.1f);
        Assert.Equal((0f, true, 0), (Panel(door.Object), Bars(door.Object), Loops));
        // After Close the key opens the door again, which shows that the direct calls keep the
        // state the key turns over.
        GameController.DoTrigger("d", false, null);
        RunSeconds(1.1f);
        Assert.Equal(4f, Panel(door.Object));
    }

    [Fact]
    public void A_door_or_a_lock_with_no_key_ignores_the_empty_key()
    {
        var door = Spawn("objects/doors/door", 10);
        var gate = Spawn("objects/doors/lock", 20);
        RunFrames();
        GameController.DoTrigger("", true, null);
        RunSeconds(1.5f);
        // Both templates are spawned without a key of their own, so an empty key must not count as
        // a match for them.
        Assert.Equal((0f, true), (Panel(door), Bars(door)));
        Assert.False(gate.Require<ObjectDoorKey>().IsOpen);
    }

    /// <summary>
    /// Input is taken away while the door is shown. Outside a cutscene it comes back afterwards;
    /// inside one the door leaves it off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Its_first_movement_is_shown_once_while_the_hero_waits(bool inCutscene, bool inputAfter)
    {
        var inputs = new List<bool>();
        Ear.Make().Listen(GameController.activeInputEvent, inputs.Add);
        var door = Spawn("shown-gate", 10);
        var camera = door.Find("show")!;
        RunFrames();
        MainModel.inCutscene = inCutscene;

        GameController.DoTrigger("d", true, null);
        Assert.Equal([false], inputs);
        RunSeconds(1.4f);
        // The camera is still on after 1.4 seconds and off by 1.6, so it outlasts the move of
        // about a second.
        Assert.True(camera.Active);
        RunSeconds(0.2f);
        Assert.False(camera.Active);
        GameController.DoTrigger("d", true, null);
        RunSeconds(2);
        // The second firing also moves the door, but adds no entry: only the first movement is
        // shown.
        Assert.Equal(inputAfter ? [false, true] : [false], inputs);
    }
}
