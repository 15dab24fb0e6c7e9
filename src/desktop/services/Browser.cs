using System.Diagnostics;

namespace Quib.Desktop;

/// <summary>
/// Opens web pages with the system's own opener, a fixed program given the address as its one argument, so that no
/// shell ever reads the address.
/// </summary>
static class Browser
{
    public static bool IsWebPage(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>How to open the page, or null for anything but a web page.</summary>
    public static ProcessStartInfo? OpenerOf(Uri page)
    {
        if (!IsWebPage(page))
            return null;

        var opener = new ProcessStartInfo(Opener) { UseShellExecute = false };
        opener.ArgumentList.Add(page.AbsoluteUri);
        return opener;
    }

    static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "/usr/bin/open"
        : "xdg-open";
}
