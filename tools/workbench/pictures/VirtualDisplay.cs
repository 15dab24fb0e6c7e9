using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quib.Workbench;

/// <summary>Gives a Linux machine that has no display one that nobody sees.</summary>
static partial class VirtualDisplay
{
    /// <summary>The server picks a free number, and ends by itself when our window has closed.</summary>
    public static void StartIfNeeded(ILogSink log)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        try
        {
            using var server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -terminate -nolisten tcp -screen 0 1280x720x24")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            );

            // Native code does not see what Environment.SetEnvironmentVariable sets.
            if (server?.StandardOutput.ReadLine() is { } number)
                _ = SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
        }
        catch (Win32Exception)
        {
            log.Write(LogLevel.Warning, "Install Xvfb to take pictures without a display.");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
