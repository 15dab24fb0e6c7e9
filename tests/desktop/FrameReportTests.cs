/*
 * Feeds FrameReport made-up frames on a ManualClock and compares its summary word for word, with
 * frames and without.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class FrameReportTests
{
    [Fact]
    public void The_report_ranks_the_work_of_each_frame_and_counts_the_presents_in_the_whole_time()
    {
        var clock = new ManualClock();
        var report = new FrameReport(clock, "unused");

        // Work of 1 to 100 ms, shuffled, each frame 100 ms apart, with as many draw calls as tenths of its work.
        for (var i = 0; i < 100; i++)
        {
            // As 37 and 100 share no factor, each value from 1 to 100 comes up once, so the
            // percentiles equal their ranks. Integer division gives 0 to 10 draw calls.
            var work = 1 + (i * 37 % 100);
            report.Begin();
            clock.Milliseconds += work;
            report.End(work / 10);
            clock.Milliseconds += 100 - work;
        }

        Assert.Equal(
            """
            presents: 100 in 10.0 s, 10.0 a second
            work per frame: median 50.0 ms, p95 95.0 ms, p99 99.0 ms
            draw calls per frame: median 5, most 10

            """,
            report.Summary()
        );
    }

    [Fact]
    public void A_report_without_frames_says_so() =>
        Assert.Equal("No frame was drawn.\n", new FrameReport(new ManualClock(), "unused").Summary());
}
