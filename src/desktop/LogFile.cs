using System.Globalization;

namespace Quib.Desktop;

/// <summary>
/// The log on disk, written through at once and kept to a size. A log that cannot be written never stops the game.
/// </summary>
sealed class LogFile(string path, TimeProvider calendar, long capacity = 1 << 20) : ILogSink
{
    readonly Lock m_lock = new();
    bool m_failed;

    public void Write(LogLevel level, string message)
    {
        var time = calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        lock (m_lock)
        {
            try
            {
                CappedFile.Append(path, $"{level.ToString().ToUpperInvariant()} {time} {message}\n", capacity);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!m_failed)
                    Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
                m_failed = true;
            }
        }
    }
}
