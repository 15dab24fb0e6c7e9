/*
 * Checks when routines resume, how long their waits last and how they end. They run on m_owner, a
 * Probe, whose Calls list places a routine's steps among the owner's own callbacks. A routine runs
 * up to its first wait as soon as Run is called, and goes on as the stage's frames are run. The
 * iterators are local functions, so they share the test's variables.
 */
namespace Quib.Tests;

public sealed class RoutineTests : StageTest
{
    readonly Probe m_owner;

    public RoutineTests() => m_owner = new SceneObject("owner").Add<Probe>();

    /// <summary>
    /// At scale 0.2 a frame advances time by 1/300 of a second, so 0.1 seconds takes 30 frames. A
    /// wait of zero still takes one frame, and real seconds pass at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(1, 0.1f, false, 6)]
    [InlineData(1, 30, false, 1800)]
    [InlineData(0.2f, 0.1f, false, 30)]
    [InlineData(0, 0.5f, true, 30)]
    public void A_timed_wait_takes_whole_frames(float scale, float seconds, bool real, int frames)
    {
        Time.Scale = scale;
        var routine = m_owner.After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => { });

        Assert.Equal(frames, RunUntil(() => routine.IsDone, withinSeconds: 60));
    }

    [Fact]
    public void Each_wait_ends_at_its_place_in_the_frame()
    {
        var calls = m_owner.Calls;
        calls.Clear();
        m_owner.Run(Steps());
        RunFrames(2);

        // The condition that is already true costs no frame, so Inner ends within the first
        // frame's step and the end of that same frame is still caught.
        Assert.Equal("begun start step stepped frame late ended step frame late ended", string.Join(' ', calls));

        IEnumerable<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.For(Inner());
            while (true)
            {
                yield return Wait.EndOfFrame;
                calls.Add("ended");
            }
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Until(() => true);
            yield return Wait.Step;
            calls.Add("stepped");
        }
    }

    [Fact]
    public void Steps_follow_scaled_time_and_conditions_are_asked_while_it_stands_still()
    {
        Time.Scale = 0.2f;
        RunFrames(60);
        Time.Scale = 0;
        var routine = m_owner.After(Wait.Until(() => Time.Frame == 70), () => { });

        Assert.Equal(10, RunUntil(() => routine.IsDone));
        // Sixty frames at scale 0.2 make 12 steps. The ten paused frames add none, though the
        // frame count goes on to 70 and the condition is asked.
        Assert.Equal(12, m_owner.Calls.Count(call => call == "step"));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void An_ended_routine_goes_no_further_but_cleans_up(string how)
    {
        List<string> seen = [];
        var routine = m_owner.Run(Steps());
        Action end = how switch
        {
            "stop" => routine.Stop,
            "stop all" => m_owner.StopAllRoutines,
            "deactivate" => () => m_owner.Object.Active = false,
            _ => m_owner.Object.Destroy,
        };

        end();
        // Switching the owner on again must not revive the routine. Two seconds outlast its wait
        // of one, so "went on" would be seen if it had survived.
        m_owner.Object.Active = true;
        RunSeconds(2);

        Assert.Equal(["cleaned"], seen);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                seen.Add("went on");
            }
            finally
            {
                // The finally block of an iterator that is suspended at a yield runs when the
                // iterator is disposed, so ending a routine has to dispose it, and just once.
                seen.Add("cleaned");
            }
        }
    }

    [Fact]
    public void A_routine_that_switches_its_owner_off_runs_to_its_next_wait_and_ends()
    {
        var laps = 0;
        var routine = m_owner.Run(Steps());
        RunFrames(5);

        // The running lap is finished, since an iterator can stop only at a yield. Had the routine
        // survived being switched off, five frames would have given more than one lap.
        Assert.Equal((1, true), (laps, routine.IsDone));

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Frame;
                m_owner.Object.Active = false;
                m_owner.Object.Active = true;
                laps++;
            }
        }
    }
}
