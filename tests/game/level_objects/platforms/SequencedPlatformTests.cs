using Quib.Game;

namespace Quib.Tests;

public sealed class SequencedPlatformTests : LevelObjectTest
{
    static STMovingPlatform Platform(MovingPlatformType type, Vector2[] nodes, float[] waits)
    {
        var platform = new SceneObject("platform");
        platform.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        return platform.Add<STMovingPlatform>(moving =>
            (moving.platformType, moving.localNodes, moving.waitTimes, moving.speed) = (
                type,
                [.. nodes],
                [.. waits],
                20
            )
        );
    }

    PlatformTrack Track(Component platform, float seconds) => new(platform.Transform, () => RunFrames(), seconds);

    [Fact]
    public void Back_and_forth_it_pauses_the_last_wait_at_the_far_end_and_the_first_on_each_side_of_the_start()
    {
        var platform = Platform(MovingPlatformType.PingPong, [new(0, 0), new(2, 0)], [1, 2]);
        var pauses = Track(platform, 8.5f).Pauses;

        // 1 s before it first leaves, then 2 s at the far end and 1 + 1 s at the start.
        Assert.Equal([1, 2, 2], pauses.Take(3).Select(pause => MathF.Round(pause.Seconds, 1)));
        Assert.Equal([0, 2, 0], pauses.Take(3).Select(pause => MathF.Round(pause.At.X, 2)));
    }

    [Fact]
    public void An_elevator_stays_until_sent_and_a_slowed_one_takes_five_times_as_long_both_ways()
    {
        var platform = Platform(MovingPlatformType.Elevator, [new(0, 0), new(0, 2)], [0, 0]);
        RunSeconds(1);
        Assert.Equal(Vector2.Zero, platform.Transform.Position);

        platform.MoveForward();
        Assert.Equal(1, RunUntil(() => platform.Transform.Position.Y >= 2) * Time.Step, 0.05f);
        RunFrames();
        Assert.False(platform.Started);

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
        platform.RestartMove();
        platform.RestartMove();

        Assert.Equal([new(0, 0), new(2, 0), new(2, 2), new(0, 0)], platform.worldNodes);
        Assert.True(platform.Started);
    }
}
