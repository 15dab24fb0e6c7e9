/*
 * Checks how long, how often and how strongly a continuous impulse shakes the camera. The
 * constructor builds a directed camera, a virtual camera and the impulse, then lets one second
 * pass, so the tests start at a game time of about 1. They call Active and then watch either
 * LastEventTime, through Shakes, or the camera's distance from the origin.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ContinuousImpulseTests : StageTest
{
    readonly ContinuousImpulse m_shake;
    readonly Camera m_camera;

    public ContinuousImpulseTests()
    {
        m_camera = new SceneObject("camera").Add<Camera>();
        m_camera.Object.Add<CameraDirector>();
        new SceneObject("view").Add<VirtualCamera>();
        m_shake = new SceneObject("quake").Add<ContinuousImpulse>();
        RunSeconds(1);
    }

    /// <summary>The game times at which shakes began, over a span.</summary>
    List<float> Shakes(float seconds)
    {
        List<float> times = [];
        for (var i = 0; i < MathF.Round(seconds / Time.Step); i++)
        {
            RunFrames();
            // The first frame records whatever time is there, even that of a shake begun before
            // the call; later frames add only changes. A time of zero is dropped at the end.
            if (times is [] || times[^1] != m_shake.LastEventTime)
                times.Add(m_shake.LastEventTime);
        }

        return [.. times.Where(time => time > 0)];
    }

    [Fact]
    public void The_camera_shakes_for_the_time_asked_one_shake_after_another()
    {
        m_shake.Active(true, 2);
        var shakes = Shakes(4);

        Assert.InRange(shakes.Count, 8, 10);
        Assert.All(shakes.Zip(shakes.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.2f, 0.22f));
        // Started at about 1 for 2 seconds, the shaking has to end by about 3.
        Assert.InRange(shakes[^1], 2.6f, 3.02f);
    }

    [Fact]
    public void The_camera_moves_while_it_shakes_and_settles_after()
    {
        m_shake.Active(true, 1);
        var moved = Enumerable.Range(0, 60).Max(_ => Step());
        Assert.True(moved > 0.01f);

        RunSeconds(1);
        Assert.Equal(0, Step(), 1e-4f);

        float Step()
        {
            RunFrames();
            return m_camera.Transform.Position.Length();
        }
    }

    [Fact]
    public void A_new_shake_restarts_the_time_and_stopping_ends_it_at_once()
    {
        m_shake.Active(true, 2);
        RunSeconds(1);
        m_shake.Active(true, 5);
        // The second call comes at about 2 and asks for 5 seconds, so the last shake falls near 7.
        // Adding the second still left from the first call would give 8.
        Assert.InRange(Shakes(6)[^1], 6.6f, 7.02f);

        m_shake.Active(true, 5);
        RunSeconds(1);
        m_shake.Active(false, 5);
        var last = m_shake.LastEventTime;
        RunSeconds(1);
        Assert.Equal(last, m_shake.LastEventTime);
    }

    [Fact]
    public void A_pause_holds_the_shake_back()
    {
        m_shake.Active(true, 1);
        RunFrames();
        Time.Scale = 0;
        // The one time found is that of the shake begun before the pause; none follows while game
        // time stands still.
        Assert.Single(Shakes(2));
    }
}
