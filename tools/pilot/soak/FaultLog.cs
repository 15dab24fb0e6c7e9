namespace Quib.Pilot;

/// <summary>A log that keeps its errors for a soak to collect, and passes every line on.</summary>
public sealed class FaultLog(ILogSink next) : ILogSink
{
    readonly Queue<string> m_errors = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            m_errors.Enqueue(message);
        next.Write(level, message);
    }

    /// <summary>The errors written since the last call.</summary>
    public IEnumerable<string> TakeErrors()
    {
        while (m_errors.TryDequeue(out var error))
            yield return error;
    }
}
