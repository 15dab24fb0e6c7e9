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

    /// <summary>The display that native code, and so a window, would open now.</summary>
    public static string? Current => Marshal.PtrToStringUTF8(GetNativeVariable("DISPLAY"));

    /// <summary>The text stays the environment's own, so it is read and not freed.</summary>
    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetNativeVariable(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
