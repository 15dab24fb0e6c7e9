/*
 * Checks that FramePacer owes 60 frames a second however long pictures take, up to a limit for
 * each picture.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// Pictures of 40 ms owe 2.4 frames on average; those of 500 ms get 5 each instead of 30.
    /// </summary>
    [Theory]
    [InlineData(7, 600)]
    [InlineData(40, 600)]
    [InlineData(500, 100)]
    public void Ten_seconds_owe_600_frames_unless_the_machine_stalls(int millisecondsPerPicture, int frames)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);

        var taken = 0;
        while (clock.Milliseconds < 10_000)
        {
            clock.Milliseconds += millisecondsPerPicture;
            taken += pacer.Take();
        }

        Assert.Equal(frames, taken);
    }
}
