using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>Passes raylib's complaints to our log, and catches those after which it would crash.</summary>
static unsafe partial class NativeLog
{
    static ILogSink? s_log;

    public static void SendTo(ILogSink log)
    {
        s_log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        s_log?.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, message);

        // After these raylib goes on to use the context that it did not get, so they must not return.
        if (message == "GLFW: Failed to initialize GLFW")
            Exit("Quib needs a display, and could not connect to one.");
        if (NoOpenGl().IsMatch(message))
            Exit("Quib needs OpenGL 3.3, which this display's graphics driver does not offer.");
    }

    /// <summary>GLFW's codes for an interface, a version and a pixel format that are not to be had.</summary>
    [GeneratedRegex("^GLFW: (Error: (65542|65543|65545) |Failed to initialize Window)")]
    private static partial Regex NoOpenGl();

    static void Exit(string reason)
    {
        s_log?.Write(LogLevel.Error, reason);
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
