using System.Globalization;
using Quib.Game;

namespace Quib.Desktop;

/// <summary>Hands the game this machine's forms of the outside services. Nothing leaves the machine.</summary>
static class DesktopServices
{
    /// <summary>Push messages and notifications are left out: the desktop has neither.</summary>
    public static void Install(string folder, ILogSink log)
    {
        var settings = ServiceSettings.Read(folder, log);
        var journal = new EventJournal(folder, log);
        Services.RemoteConfig = new LocalRemoteConfig(settings);
        Services.Analytics = new LocalAnalytics(journal);
        Services.Attribution = new LocalAttribution(journal);
        Services.Social = new LocalSocial(journal);
        Services.Ads = new LocalVideo(settings.Video);
        Services.Store = new LocalStore(settings, log);
        Services.Network = new LocalNetwork(settings.Offline);
        Services.Pages = new LocalWebPages(settings, log);
        Services.Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    }
}
