using System.Globalization;

namespace Quib.Desktop;

/// <summary>Times the work of each drawn frame, from taking in input to showing the picture, for a file at exit.</summary>
public sealed class FrameReport(TimeProvider clock, string path)
{
    readonly List<double> m_milliseconds = [];
    readonly List<int> m_drawCalls = [];
    long m_first;
    long m_begun;

    /// <summary>A report to the file that <c>QUIB_FRAME_REPORT</c> names, or null when it names none.</summary>
    public static FrameReport? Requested() =>
        Host.PathNamedBy("QUIB_FRAME_REPORT") is { } path ? new(TimeProvider.System, path) : null;

    public void Begin()
    {
        m_begun = clock.GetTimestamp();
        if (m_milliseconds.Count == 0)
            m_first = m_begun;
    }

    /// <summary>Ends the frame that <see cref="Begin"/> began, once its picture is shown.</summary>
    public void End(int drawCalls)
    {
        m_milliseconds.Add(clock.GetElapsedTime(m_begun).TotalMilliseconds);
        m_drawCalls.Add(drawCalls);
    }

    public void Save() => File.WriteAllText(path, Summary());

    public string Summary()
    {
        if (m_milliseconds.Count == 0)
            return "No frame was drawn.\n";

        var seconds = clock.GetElapsedTime(m_first).TotalSeconds;
        var work = m_milliseconds.Order().ToArray();
        var calls = m_drawCalls.Order().ToArray();
        var (median, p95, p99) = (Rank(work, 0.5), Rank(work, 0.95), Rank(work, 0.99));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"""
            presents: {work.Length} in {seconds:0.0} s, {work.Length / seconds:0.0} a second
            work per frame: median {median:0.0} ms, p95 {p95:0.0} ms, p99 {p99:0.0} ms
            draw calls per frame: median {Rank(calls, 0.5)}, most {calls[^1]}

            """
        );
    }

    /// <summary>The least sample that a share of all samples does not exceed.</summary>
    static T Rank<T>(T[] sorted, double share) => sorted[Math.Max((int)Math.Ceiling(share * sorted.Length) - 1, 0)];
}
