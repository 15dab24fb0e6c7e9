using System.Diagnostics;

namespace Quib.Tests;

/// <summary>Somewhere for the real window to open: the desktop's own display, or a virtual one for as long as this lives.</summary>
sealed class Display : IDisposable
{
    const string VirtualServer = "Xvfb";

    readonly Process? m_server;

    public Display()
    {
        if (Own is { } own)
        {
            Name = own;
            return;
        }

        // The server picks a free number and prints it once it takes connections.
        m_server = Process.Start(
            new ProcessStartInfo(VirtualServer, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Name = ":" + m_server.StandardOutput.ReadLine();
    }

    public static bool IsAvailable => Own is not null || IsOnPath(VirtualServer);

    /// <summary>The value of DISPLAY for the window.</summary>
    public string Name { get; }

    static string? Own => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name ? name : null;

    public void Dispose()
    {
        if (m_server is null)
            return;

        m_server.Kill();
        m_server.WaitForExit();
        m_server.Dispose();
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
