namespace Quib.Tests;

/// <summary>Keeps the log, and the errors in it that no test has claimed yet.</summary>
public sealed class TestLog : ILogSink
{
    public List<string> Lines { get; } = [];
    public List<string> UnclaimedErrors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
            UnclaimedErrors.Add(message);
    }

    /// <summary>Asserts that errors holding this text were logged, and forgives them.</summary>
    public void ExpectError(string text) =>
        Assert.True(
            UnclaimedErrors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0,
            $"No error holds \"{text}\". Logged: {string.Join('\n', UnclaimedErrors)}"
        );
}
