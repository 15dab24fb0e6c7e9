/*
 * Checks platforms that are moved by named triggers, and what a revival does to them. Fire sends a
 * key and then runs three seconds, so positions are read after the ride; a test that needs the
 * moment in between calls DoTrigger itself. Raising buffHeartEvent stands for the revival, and
 * most of its effects are read at once, without a frame. The platforms come from Called, which
 * builds one in code, or from the added templates.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class KeyedPlatformTests : LevelObjectTest
{
    /// <summary>A lever that remembers being told to let go.</summary>
    sealed class Lever : Component
    {
        /// <summary>
        /// Counts the calls, so that a test can tell one reset from several.
        /// </summary>
        public int resets;

        public void ResetState() => resets++;
    }

    protected override (string File, string Yaml)[] Added =>
        [
            (
                "lift-post.template",
                """
                extends: objects/checkpoint/checkpoint
                ObjectSavePoint: { resetObjects: [./lift] }
                children:
                  lift:
                    extends: objects/platforms/elevator
                    position: [4, 0]
                    MovingPlatform: { localNodes: [[0, 0], [0, 3]] }
                    ObjectElevatorPath: { key: up }
                """
            ),
            (
                "ground.template",
                """
                extends: objects/platforms/platform-base
                MovingPlatform: { speed: 20, platformType: Elevator, localNodes: [[0, 0], [3, 0]] }
                ObjectMoveableGround: { keyTrigger: slide, backupTrigger: ./again }
                children: { again: { active: false } }
                """
            ),
            (
                "sequenced.template",
                """
                extends: objects/platforms/platform-base
                STMovingPlatform: { speed: 20, platformType: Elevator, localNodes: [[0, 0], [0, 2]], waitTimes: [0, 0] }
                STObjectElevatorPath: { key: rise, canReset: true }
                """
            ),
        ];

    /// <summary>
    /// Lays one node per key, 2 units apart along x, so the key at index i belongs to x = 2i. An
    /// empty string makes a waypoint that no key calls.
    /// </summary>
    static MovingPlatformByKey Called(MovingPlatformType type, params string[] keys)
    {
        var platform = new SceneObject("called");
        platform.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        return platform.Add<MovingPlatformByKey>(called =>
            (called.platformType, called.keys, called.localNodes, called.speed) = (
                type,
                [.. keys],
                [.. keys.Select((_, i) => new Vector2(2 * i, 0))],
                40
            )
        );
    }

    void Fire(string key, bool state = true, SceneObject? source = null)
    {
        GameController.DoTrigger(key, state, source);
        RunSeconds(3);
    }

    /// <summary>
    /// The margin of 0.15 allows for a platform that stops slightly short of its node.
    /// </summary>
    static void AssertAt(float x, Component platform) => Assert.Equal(x, platform.Transform.Position.X, 0.15f);

    [Fact]
    public void A_key_calls_its_node_runs_on_through_the_waypoints_after_it_and_calls_it_home_again()
    {
        // The nodes lie at x 0, 2, 4, 6 and 8. "A" belongs to x 2, but the two unnamed nodes after
        // it carry the platform on to 6, where it rests until another key comes.
        var platform = Called(MovingPlatformType.Elevator, "home", "A", "", "", "B");
        RunSeconds(1);
        AssertAt(0, platform);

        // Neither a key turned off nor an empty key may move it, even though two of its nodes have
        // empty keys.
        Fire("A", state: false);
        Fire("");
        AssertAt(0, platform);

        Fire("A");
        AssertAt(6, platform);
        Fire("B");
        AssertAt(8, platform);

        // Called back down, it still rests where its key's waypoints end.
        GameController.DoTrigger("A", true, null);
        // Waits until it has come down from 8 to A's own node at 2. The three seconds after that
        // show that it turns there and runs up to 6 again.
        RunUntil(() => platform.Transform.Position.X < 2.15f, withinSeconds: 3);
        RunSeconds(3);
        AssertAt(6, platform);
        Fire("home");
        AssertAt(0, platform);
    }

    [Fact]
    public void Only_back_and_forth_leaves_by_itself()
    {
        // Both have the same nodes and get no trigger, so the type alone makes the difference.
        var leaves = Called(MovingPlatformType.PingPong, "", "A");
        var waits = Called(MovingPlatformType.Loop, "", "A");
        RunSeconds(1);

        AssertAt(2, leaves);
        AssertAt(0, waits);
    }

    [Fact]
    public void An_elevator_answers_a_change_of_its_key_once_and_a_revival_sends_it_home_and_its_lever_off()
    {
        var post = Spawn("lift-post", 10);
        var lift = post.Find("lift")!;
        var lever = new SceneObject("lever").Add<Lever>();
        var keyless = Spawn("objects/platforms/elevator", 30);
        RunFrames(2);

        // The lever goes along as the source, which is how the elevator knows whom to reset. The
        // second press repeats a state that is already on, and must not move it or add a reset.
        Fire("up", source: lever.Object);
        Fire("up");
        Assert.Equal(3, lift.Transform.Position.Y, 0.15f);
        Fire("", state: false);
        Assert.Equal(3, lift.Transform.Position.Y, 0.15f);
        // An elevator without a key is not moved by a key that is empty, such as a wave's that names no next one.
        Fire("");
        Assert.Equal(0, keyless.Transform.Position.Y);

        GameController.buffHeartEvent.Raise(Vector2.Zero);
        // The post stands at x 10 and the lift 4 to its right, so home is x 14. Both values are
        // read before another frame runs.
        Assert.Equal((1, new Vector2(14, 0)), (lever.resets, lift.Transform.Position));

        // Its state is off again, so the next press counts; and it sets off from node 0 as at the start.
        Fire("up");
        Assert.Equal(3, lift.Transform.Position.Y, 0.15f);
    }

    [Fact]
    public void An_elevator_that_no_checkpoint_lists_stays_where_it_is_on_a_revival()
    {
        var lift = Spawn("lift-post", 10).Find("lift")!;
        // Taken out from under the post and with canReset off, the lift has nothing left that
        // would send it home.
        lift.SetParent(null);
        lift.Require<ObjectElevatorPath>().canReset = false;
        RunFrames(2);
        Fire("up");

        GameController.buffHeartEvent.Raise(Vector2.Zero);
        RunFrames();
        Assert.Equal(3, lift.Transform.Position.Y, 0.15f);
    }

    [Fact]
    public void Moveable_ground_goes_back_to_its_first_node_on_a_revival_and_shows_its_stand_by_trigger()
    {
        var ground = Spawn("ground", 0);
        // No checkpoint is spawned here, so the ground has to be told that it may reset.
        ground.Require<ObjectMoveableGround>().canReset = true;
        RunFrames(2);
        Fire("slide");
        AssertAt(3, ground.Require<MovingPlatform>());

        GameController.buffHeartEvent.Raise(Vector2.Zero);
        Assert.Equal(Vector2.Zero, ground.Transform.Position);
        // The template starts this child inactive, so the revival must have switched it on.
        Assert.True(ground.Find("again")!.Active);
    }

    [Fact]
    public void A_sequenced_elevator_plays_forwards_on_and_back_off_and_is_laid_out_afresh_on_a_revival()
    {
        var lift = Spawn("sequenced", 0);
        RunFrames(2);
        Fire("rise");
        Assert.Equal(2, lift.Transform.Position.Y, 0.01f);
        Fire("rise", state: false);
        Assert.Equal(0, lift.Transform.Position.Y, 0.01f);

        // Reset, its key counts as off, so turning it off again does not send it back down.
        Fire("rise");
        GameController.buffHeartEvent.Raise(Vector2.Zero);
        Fire("rise", state: false);
        // Still at 2, the lift shows that the revival forgot the key's state without bringing it
        // down.
        Assert.Equal(2, lift.Transform.Position.Y, 0.01f);
    }
}
