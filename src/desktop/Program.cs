using Quib.Desktop;

var logPath = Path.Combine(Folders.Data, "quib.log");
var log = new LogFile(logPath, TimeProvider.System);
log.Write(LogLevel.Info, "Quib is starting.");

// This also hears of what escapes from other threads.
AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
{
    log.Write(LogLevel.Error, $"Fatal: {fault.ExceptionObject}");
    Console.Error.WriteLine($"Quib has to stop because of an error. The details are in {logPath}");
    Environment.Exit(1);
};

using var window = new Window(log);
using var painter = new Painter();
using var stage = new Stage(
    new()
    {
        Log = log,
        Calendar = TimeProvider.System,
        Seed = Random.Shared.Next(),
        ScreenSize = window.Size,
    }
);

new GameLoop(stage, window, painter).RunUntilClosed();
log.Write(LogLevel.Info, "Quib is quitting.");
