/*
 * Checks STMovingPlatform, which plays its way along the nodes as a sequence and can be played at
 * once or left for a controller to start. The tests measure its travel and pauses in seconds, from
 * a PlatformTrack or from the frames RunUntil counts times Time.Step. They also cover what happens
 * when it is slowed or laid out again. A speed of 20 gives 2 units a second.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SequencedPlatformTests : LevelObjectTest
{
    static STMovingPlatform Platform(MovingPlatformType type, Vector2[] nodes, float[] waits, bool autoPlay = true)
    {
        var platform = new SceneObject("platform");
        platform.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        return platform.Add<STMovingPlatform>(moving =>
            (moving.platformType, moving.localNodes, moving.waitTimes, moving.speed, moving.autoPlay) = (
                type,
                [.. nodes],
                [.. waits],
                20,
                autoPlay
            )
        );
    }

    PlatformTrack Track(Component platform, float seconds) => new(platform.Transform, () => RunFrames(), seconds);

    [Fact]
    public void Back_and_forth_it_pauses_the_last_wait_at_the_far_end_and_the_first_on_each_side_of_the_start()
    {
        var platform = Platform(MovingPlatformType.PingPong, [new(0, 0), new(2, 0)], [1, 2]);
        // 1 s wait, 1 s out, 2 s wait, 1 s back and 2 s at the start make 7 s, so the first three
        // pauses are complete within 8.5 s.
        var pauses = Track(platform, 8.5f).Pauses;

        // 1 s before it first leaves, then 2 s at the far end and 1 + 1 s at the start.
        Assert.Equal([1, 2, 2], pauses.Take(3).Select(pause => MathF.Round(pause.Seconds, 1)));
        Assert.Equal([0, 2, 0], pauses.Take(3).Select(pause => MathF.Round(pause.At.X, 2)));
    }

    [Theory]
    [InlineData(MovingPlatformType.PingPong)]
    [InlineData(MovingPlatformType.Loop)]
    [InlineData(MovingPlatformType.Elevator)]
    public void Only_a_platform_played_at_once_sets_off_by_itself_and_a_controller_starts_the_others(
        MovingPlatformType type
    )
    {
        // The two differ only in autoPlay. Even the elevator and the loop must set off when it is
        // on, so the type does not decide it here.
        var played = Platform(type, [new(0, 0), new(2, 0)], [0, 0]);
        var waiting = Platform(type, [new(0, 0), new(2, 0)], [0, 0], autoPlay: false);
        RunSeconds(0.5f);

        Assert.Equal(Vector2.Zero, waiting.Transform.Position);
        Assert.False(waiting.Started);
        Assert.True(played.Transform.Position.X > 0.5f);

        waiting.MoveForward();
        RunSeconds(0.5f);
        Assert.True(waiting.Transform.Position.X > 0.5f);
    }

    [Fact]
    public void An_elevator_stays_until_sent_and_a_slowed_one_takes_five_times_as_long_both_ways()
    {
        var platform = Platform(MovingPlatformType.Elevator, [new(0, 0), new(0, 2)], [0, 0], autoPlay: false);
        RunSeconds(1);
        Assert.Equal(Vector2.Zero, platform.Transform.Position);

        platform.MoveForward();
        Assert.Equal(1, RunUntil(() => platform.Transform.Position.Y >= 2) * Time.Step, 0.05f);
        // Reaching the end and clearing Started need not fall in the same frame, so one more is
        // run before looking.
        RunFrames();
        Assert.False(platform.Started);

        // The factor is set before the way back begins: 2 units at a fifth of 2 units a second
        // take 5 s.
        platform.UpdateVelocity(0.2f);
        platform.MoveBackward();
        Assert.Equal(5, RunUntil(() => platform.Transform.Position.Y <= 0) * Time.Step, 0.05f);
        RunFrames();
        Assert.False(platform.Started);
    }

    [Fact]
    public void A_loop_closes_its_path_once_however_often_it_is_laid_out_again()
    {
        var platform = Platform(MovingPlatformType.Loop, [new(0, 0), new(2, 0), new(2, 2)], [0]);
        RunFrames();
        // Laying out a loop adds its first node again at the end, so three nodes become four.
        // Restarting twice would show a fifth or sixth if the closing node were added to a list
        // that already had it.
        platform.RestartMove();
        platform.RestartMove();

        Assert.Equal([new(0, 0), new(2, 0), new(2, 2), new(0, 0)], platform.worldNodes);
        Assert.True(platform.Started);
    }

    [Fact]
    public void An_elevator_ends_its_way_with_half_the_last_wait_of_its_list()
    {
        // A list longer than the nodes is reported by the level check; the pause still reads its last entry.
        var platform = Platform(MovingPlatformType.Elevator, [new(0, 0), new(0, 2)], [0, 1, 4], autoPlay: false);
        RunFrames();
        platform.MoveForward();

        // The first wait is 0, so it leaves at once. 1 s for the 2 units and half of the last
        // wait, 4 / 2 = 2 s, make 3 s; the middle entry of 1 plays no part.
        Assert.Equal(3, RunUntil(() => !platform.Started) * Time.Step, 0.05f);
    }
}
