namespace Quib.Desktop;

/// <summary>Turns the wall clock into frames of 1/60 s.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    // Beyond this the game slows down, so that a stall is not followed by a leap.
    const int MostFramesAtOnce = 5;

    static readonly TimeSpan s_frame = TimeSpan.FromSeconds(1.0 / 60);

    long m_last = clock.GetTimestamp();
    TimeSpan m_owed;

    /// <summary>How long it will be until a frame is owed.</summary>
    public TimeSpan UntilDue => s_frame - m_owed;

    /// <summary>The frames that are owed now.</summary>
    public int Take()
    {
        var now = clock.GetTimestamp();
        m_owed += clock.GetElapsedTime(m_last, now);
        m_last = now;

        var frames = (int)(m_owed / s_frame);
        m_owed -= frames * s_frame;
        return Math.Min(frames, MostFramesAtOnce);
    }
}
