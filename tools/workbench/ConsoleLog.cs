namespace Quib.Workbench;

/// <summary>Prints warnings and errors, and counts the errors.</summary>
sealed class ConsoleLog : ILogSink
{
    public int Errors { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
