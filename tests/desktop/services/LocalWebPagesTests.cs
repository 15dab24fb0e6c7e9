/*
 * Checks how LocalWebPages opens the social page without starting a real program: the launcher it
 * is given just records the start info, or throws. Pages that are not on the web, and failures to
 * launch, end as one line in the log.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quib.Desktop;

namespace Quib.Tests;

public sealed class LocalWebPagesTests
{
    readonly TestLog m_log = new();
    readonly List<ProcessStartInfo> m_started = [];

    LocalWebPages PagesAt(string? page) =>
        new(new ServiceSettings { SocialPage = page is null ? null : new Uri(page) }, m_log, m_started.Add);

    [Fact]
    public void The_page_goes_to_the_systems_opener_as_its_one_argument_with_no_shell_between()
    {
        // Holds spaces, quotes and other characters that a shell would act on, so any splitting or
        // expansion would show.
        const string page = "https://example.org/quib?who=$(id)&then=;rm -rf ~;'\"|x";
        PagesAt(page).OpenSocialPage();

        var opener = Assert.Single(m_started);
        Assert.Contains(opener.FileName, (string[])["xdg-open", "/usr/bin/open", "explorer.exe"]);
        Assert.False(opener.UseShellExecute);
        // The address must travel in ArgumentList, where an entry stays one argument, and not in
        // Arguments, which is split at spaces.
        Assert.Equal("", opener.Arguments);
        Assert.Equal([new Uri(page).AbsoluteUri], opener.ArgumentList);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///home/player/prefs.json")]
    [InlineData("javascript:alert(1)")]
    public void Nothing_but_a_web_page_is_opened(string? page)
    {
        PagesAt(page).OpenSocialPage();
        Assert.Empty(m_started);
        Assert.Equal(["There is no social page to open."], m_log.Lines);
    }

    [Fact]
    public void A_machine_without_an_opener_is_told_in_the_log()
    {
        var pages = new LocalWebPages(
            new ServiceSettings { SocialPage = new Uri("https://example.org/quib") },
            m_log,
            _ => throw new Win32Exception(2, "No such file")
        );
        pages.OpenSocialPage();
        Assert.Equal(["The social page could not be opened: No such file"], m_log.Lines);
    }
}
