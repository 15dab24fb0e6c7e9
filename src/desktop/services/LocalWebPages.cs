/*
 * Asks Browser how to open the configured social page and passes the result to a start action,
 * which by default launches a process.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quib.Game;

namespace Quib.Desktop;

/// <summary>The game's pages, at the addresses that services.json gives, opened in the browser.</summary>
sealed class LocalWebPages(ServiceSettings settings, ILogSink log, Action<ProcessStartInfo> start) : IWebPages
{
    /// <summary>
    /// Disposing releases only our handle on the process; the opener runs on.
    /// </summary>
    public LocalWebPages(ServiceSettings settings, ILogSink log)
        : this(settings, log, opener => Process.Start(opener)?.Dispose()) { }

    public void OpenSocialPage()
    {
        if (settings.SocialPage is not { } page || Browser.OpenerOf(page) is not { } opener)
        {
            log.Write(LogLevel.Info, "There is no social page to open.");
            return;
        }

        try
        {
            start(opener);
        }
        catch (Win32Exception exception)
        {
            // Process.Start throws this when the opener cannot be launched, so the player gets a
            // log line and the game goes on.
            log.Write(LogLevel.Warning, $"The social page could not be opened: {exception.Message}");
        }
    }
}
