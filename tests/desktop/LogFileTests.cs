/*
 * Checks that LogFile limits its size on disk, keeps the newest lines and swallows failures to
 * write.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-log");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_small_and_keeps_its_latest_lines()
    {
        var path = Path.Combine(m_folder.FullName, "new folder", "quib.log");
        var log = new LogFile(path, new TestCalendar(), capacity: 500);

        for (var i = 0; i < 100; i++)
            log.Write(LogLevel.Error, $"line {i}");

        Assert.Equal("ERROR 2026-03-14 12:00:00 line 99", File.ReadLines(path).Last());
        // The lines come to about 3,400 bytes, yet all files together stay within twice the
        // capacity, and at least one capacity's worth of lines is kept.
        Assert.InRange(m_folder.GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 500, 1000);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_throw()
    {
        // The path is that of a folder, so it cannot be opened as a file.
        var log = new LogFile(m_folder.FullName, new TestCalendar());

        Assert.Null(Record.Exception(() => log.Write(LogLevel.Info, "lost")));
    }
}
