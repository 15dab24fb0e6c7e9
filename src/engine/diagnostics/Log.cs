namespace Quib.Engine;

/// <summary>The running stage's log. An error is a fault of ours: it fails any test that did not expect it.</summary>
public static class Log
{
    public static void Debug(string message) => Stage.Current.Log.Write(LogLevel.Debug, message);

    public static void Info(string message) => Stage.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Stage.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped from a component, so that the frame can go on.</summary>
    public static void Error(Component culprit, Exception exception) => Error($"{culprit}: {exception}");
}
