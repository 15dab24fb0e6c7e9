/*
 * Checks how ServiceSettings reads services.json and how much of it a mistake costs. A file with
 * the wrong shape is ignored whole and gives the shared None, while a remote value or page of the
 * wrong kind is dropped alone. Read writes the given text to the temporary folder first; the last
 * test skips that step to see what happens without a file.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-services");
    readonly TestLog m_log = new();

    public void Dispose() => m_folder.Delete(recursive: true);

    ServiceSettings Read(string json)
    {
        File.WriteAllText(Path.Combine(m_folder.FullName, "services.json"), json);
        return ServiceSettings.Read(m_folder.FullName, m_log);
    }

    [Fact]
    public void Every_entry_is_read()
    {
        var settings = Read(
            """
            {
              "remoteConfig": { "NOT_BACK_TO_MAIN": 4, "FORCE_PLAY_BEGIN": false, "LEVELS_SHOW_RATE_US": "3,7", "ODD": [1] },
              "video": "fails",
              "offline": true,
              "storePage": "https://example.org/quib",
              "socialPage": "http://example.org/quib-players",
              "updateAvailable": true
            }
            """
        );

        // Remote values are kept as text, numbers and booleans in their JSON spelling. ODD is a
        // list, so it is left out and named in the log.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["NOT_BACK_TO_MAIN"] = "4",
                ["FORCE_PLAY_BEGIN"] = "false",
                ["LEVELS_SHOW_RATE_US"] = "3,7",
            },
            settings.RemoteValues
        );
        Assert.Equal((VideoMode.Fails, true, true), (settings.Video, settings.Offline, settings.UpdateAvailable));
        Assert.Equal(new Uri("https://example.org/quib"), settings.StorePage);
        Assert.Equal(new Uri("http://example.org/quib-players"), settings.SocialPage);
        Assert.Contains(m_log.Lines, line => line.Contains("ODD", StringComparison.Ordinal));
    }

    /// <summary>
    /// In turn: JSON that breaks off, a list at the root, an unknown video mode, text for a boolean
    /// and a number for an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"video\": ")]
    [InlineData("[]")]
    [InlineData("{ \"video\": \"sometimes\" }")]
    [InlineData("{ \"offline\": \"yes\" }")]
    [InlineData("{ \"remoteConfig\": 3 }")]
    public void A_malformed_file_is_logged_and_ignored_as_a_whole(string json)
    {
        Assert.Same(ServiceSettings.None, Read(json));
        Assert.Contains(m_log.Lines, line => line.StartsWith("services.json is ignored", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("file:///home/player/prefs.json")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store/quib")]
    [InlineData("42")]
    public void A_page_that_is_no_web_address_is_dropped(string page)
    {
        // 42 goes in without quotes, as a JSON number, to try a value that is not even text.
        var value = page == "42" ? page : $"\"{page}\"";
        var settings = Read($$"""{ "storePage": {{value}}, "socialPage": {{value}}, "offline": true }""");
        Assert.Null(settings.StorePage);
        Assert.Null(settings.SocialPage);
        // Shows that the rest of the file still counts when its pages are dropped.
        Assert.True(settings.Offline);
    }

    [Fact]
    public void Without_the_file_the_services_are_plain()
    {
        Assert.Same(ServiceSettings.None, ServiceSettings.Read(m_folder.FullName, m_log));
        // A missing file is normal and is not logged, unlike a malformed one, though both give
        // None.
        Assert.Empty(m_log.Lines);
        Assert.Equal(VideoMode.Plays, ServiceSettings.None.Video);
    }
}
