/*
 * Checks MovingPlatform, which travels along a list of nodes as a pendulum, a loop or an elevator.
 * Platform builds one with its nodes, waits and speed, and Track runs the scene while it records
 * the spans of standing and moving. Speeds count in tenths, so 20 means 2 units a second, and the
 * expected times follow from that. Elevators and loops stay put until a call such as MoveForward
 * or StartMoving sends them, whereas a pendulum leaves by itself.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class NodePlatformTests : LevelObjectTest
{
    static MovingPlatform Platform(MovingPlatformType type, Vector2[] nodes, float[] waits, float speed = 20)
    {
        var platform = new SceneObject("platform");
        platform.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        platform.Add<BoxCollider>(box => box.Size = new(3, 0.5f));
        return platform.Add<MovingPlatform>(moving =>
            (moving.platformType, moving.localNodes, moving.waitTimes, moving.speed) = (
                type,
                [.. nodes],
                [.. waits],
                speed
            )
        );
    }

    /// <summary>
    /// The PlatformTrack constructor runs the frames itself, so the whole time has passed in the
    /// scene once this returns.
    /// </summary>
    PlatformTrack Track(Component platform, float seconds) => new(platform.Transform, () => RunFrames(), seconds);

    /// <summary>
    /// A margin of 0 demands the very same position, which the tests use for a platform that must
    /// not have moved.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, was at {actual}");

    [Fact]
    public void Back_and_forth_it_pauses_each_nodes_wait_and_covers_a_tenth_of_its_speed_a_second()
    {
        var platform = Platform(MovingPlatformType.PingPong, [new(0, 0), new(4, 0)], [1, 2]);
        // 1 s wait, 2 s out, 2 s wait, 2 s back and 1 s wait make 8 s, so 9.5 s holds three whole
        // pauses. The pause after those may be cut short and is not looked at.
        var track = Track(platform, 9.5f);

        // 20 covers 2 units a second: each leg of 4 takes 2 s, less the tenth of a unit short of it that counts as there.
        Assert.All(track.Legs.Take(2), leg => Assert.InRange(leg, 1.93f, 2));
        var pauses = track.Pauses;
        Assert.Equal([1, 2, 1], pauses.Take(3).Select(pause => MathF.Round(pause.Seconds, 1)));
        AssertNear(new(0, 0), pauses[0].At);
        AssertNear(new(4, 0), pauses[1].At);
        AssertNear(new(0, 0), pauses[2].At);
    }

    [Fact]
    public void An_elevator_waits_runs_to_its_end_stops_there_and_comes_back_when_sent()
    {
        var platform = Platform(MovingPlatformType.Elevator, [new(0, 0), new(0, 3), new(0, 6)], [0]);
        RunSeconds(2);
        AssertNear(Vector2.Zero, platform.Transform.Position, 0);

        platform.MoveForward();
        RunSeconds(4);
        AssertNear(new(0, 6), platform.Transform.Position);
        // Started must fall back to false at the end of the way, not only the position come to
        // rest.
        Assert.False(platform.Started);

        platform.MoveBackward();
        RunSeconds(4);
        AssertNear(Vector2.Zero, platform.Transform.Position);
        Assert.False(platform.Started);
    }

    [Theory]
    [InlineData("forward twice")]
    [InlineData("started")]
    public void An_elevator_sent_on_past_its_end_stays_there(string how)
    {
        var platform = Platform(MovingPlatformType.Elevator, [new(0, 0), new(0, 3)], [0]);
        RunFrames();
        platform.MoveForward();
        // The 3 units take 1.5 s, so it already stands at its end when it is sent on.
        RunSeconds(2.5f);
        if (how == "started")
            platform.StartMoving();
        else
        {
            platform.MoveForward();
            platform.MoveForward();
        }

        RunSeconds(1);
        AssertNear(new(0, 3), platform.Transform.Position);
        Assert.False(platform.Started);
    }

    [Fact]
    public void A_clip_can_hold_a_platform_where_it_stands_and_slow_it_while_its_waits_keep_their_length()
    {
        var platform = Platform(MovingPlatformType.PingPong, [new(0, 0), new(4, 0)], [0.5f, 0.5f]);
        RunSeconds(1);
        platform.StopMoving();
        // After the 0.5 s wait it has moved for about 0.5 s and stands near x 1, in the middle of
        // its leg. Stopping there must hold it exactly.
        var held = platform.Transform.Position;
        RunSeconds(1);
        AssertNear(held, platform.Transform.Position, 0);

        // At half speed it covers one unit a second rather than two; the wait at the far end is still half a second.
        platform.UpdateVelocity(0.5f);
        platform.StartMoving();
        var track = Track(platform, 6);
        // At one unit a second the units left equal the seconds left: held at x 1, it has 3 units
        // and 3 s to go.
        var left = 4 - held.X;
        Assert.InRange(track.Legs[0], left - 0.15f, left + 0.02f);
        Assert.Equal(0.5f, MathF.Round(track.Pauses[0].Seconds, 1));
    }

    [Fact]
    public void Nodes_on_one_another_are_passed_and_a_platform_of_them_alone_stays_put()
    {
        // Two nodes in one place give a leg of no length, which has no direction to move in. The
        // platform must neither drift nor hang there when a further node follows.
        var stuck = Platform(MovingPlatformType.PingPong, [new(0, 0), new(0, 0)], [0]);
        var passing = Platform(MovingPlatformType.PingPong, [new(0, 0), new(0, 0), new(3, 0)], [0]);
        RunSeconds(1.5f);

        AssertNear(Vector2.Zero, stuck.Transform.Position, 0);
        // The 3 units take the whole 1.5 s, so the margin covers the last steps.
        AssertNear(new(3, 0), passing.Transform.Position, 0.15f);
    }

    [Fact]
    public void A_loop_waits_to_be_started_then_runs_from_its_last_node_straight_to_its_first()
    {
        var platform = Platform(MovingPlatformType.Loop, [new(0, 0), new(2, 0), new(2, 2)], [0]);
        RunSeconds(1);
        AssertNear(Vector2.Zero, platform.Transform.Position, 0);

        platform.StartMoving();
        RunUntil(() => platform.Transform.Position.Y > 1.9f);
        var nearest = float.MaxValue;
        // The condition runs after each frame and also keeps the closest distance to (1, 1), the
        // middle of the straight line from (2, 2) to (0, 0). Going back by way of (2, 0) would
        // never come nearer than 1.
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector2.Distance(platform.Transform.Position, new(1, 1)));
            return platform.Transform.Position.X < 0.1f;
        });
        Assert.True(nearest < 0.05f, $"the way home passed {nearest} from its middle");

        // Home, it carries on along the first edge.
        RunUntil(() => platform.Transform.Position.X > 1);
        Assert.InRange(platform.Transform.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void The_path_is_drawn_through_the_nodes_as_they_lay_at_the_start()
    {
        var platform = Spawn("objects/platforms/platform", 10, 2);
        RunSeconds(3);

        var cord = Scene.FindAll<Line>().Single();
        Assert.Equal([new(10, 1.7f), new(14, 1.7f)], cord.Points);
        var studs = Scene.FindAll<SpriteRenderer>().Where(look => look.Sprite?.Name == "node");
        Assert.Equal([new(10, 1.7f), new(14, 1.7f)], studs.Select(stud => stud.Transform.Position));
        // Without this the fixed cord would prove nothing, as the platform might not have left its
        // start.
        Assert.NotEqual(new Vector2(10, 2), platform.Transform.Position);
    }
}
