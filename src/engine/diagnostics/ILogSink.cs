namespace Quib.Engine;

/// <summary>Where the log's lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
