/*
 * Checks the download of encrypted bundles with a real web client, against a LoopbackServer that
 * plays scripted answers or a folder on disk. A test sets up an entry with the bundle's checksum,
 * retry count and address, starts the load and then lets RunInRealTime turn frames until it is
 * done. Frames are needed because loading advances with them, while the pauses between them give
 * the network time to answer. The outcome is judged by the loaded result, the server's request
 * count and the log.
 */
using System.Globalization;
using EncryptedAsset.Runtime;
using Quib.Desktop;

namespace Quib.Tests;

public sealed class BundleDownloadTests : BundleTest
{
    const string Glade = "level-glade";

    readonly WebRequestClient m_client = new();
    readonly (byte[] Bytes, uint Crc) m_bundle = Bundle(Glade);

    internal override IWebRequestClient Client => m_client;

    /// <summary>
    /// In order: the server's answers, the retries allowed, whether the load succeeds and the
    /// requests it takes. Two retries allow three requests, so "500 500 ok" just succeeds; "503 ok"
    /// with none stops after one; "404" with one asks twice, as the last answer repeats.
    /// </summary>
    public static TheoryData<string, int, bool, int> Answers =>
        new()
        {
            { "500 500 ok", 2, true, 3 },
            { "503 ok", 0, false, 1 },
            { "404", 1, false, 2 },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void FailedDownloadsAreRetriedAsTheEntryAllows(string answers, int retryCount, bool loads, int requests)
    {
        using var server = new LoopbackServer([
            .. answers
                .Split(' ')
                .Select(answer =>
                    answer == "ok"
                        ? LoopbackServer.Body(m_bundle.Bytes)
                        : LoopbackServer.Status(
                            int.Parse(answer, CultureInfo.InvariantCulture),
                            answer == "404" ? "Not Found" : "Sorry"
                        )
                ),
        ]);
        var address = server.Address("level-glade.bundle");
        UseEntries(Entry(Glade, m_bundle.Crc, retryCount, address));

        var handle = Catalogue.Load<Template>(Glade);
        RunInRealTime(() => handle.IsDone);

        Assert.Equal((loads, requests), (handle.Result is not null, server.Requests));
        if (!loads)
            Logged.ExpectError($"Could not load \"{Glade}\": Unable to load asset bundle from : {address}");
        // The log counts retries from 0, and answers[..3] is the first status: "500 500 ok" gives
        // (0/2) and HTTP/1.1 500.
        if (retryCount > 0)
            Assert.Contains(
                $"Web request failed, retrying (0/{retryCount})...\nProtocolError : HTTP/1.1 {answers[..3]} ",
                Logged.Lines.First(line => line.StartsWith("Web request failed", StringComparison.Ordinal))
            );
    }

    [Fact]
    public void ADownloadThatStallsIsAbortedAfterItsTimeoutAndTriedAgain()
    {
        using var server = new LoopbackServer(
            LoopbackServer.Stall(m_bundle.Bytes),
            LoopbackServer.Body(m_bundle.Bytes)
        );
        UseEntries(Entry(Glade, m_bundle.Crc, retryCount: 1, server.Address("level-glade.bundle")));
        var entry = Catalogue.Entry(Glade)!;
        // Provided directly and not through the catalogue, so the test itself must call Advance in
        // each frame.
        var resource = new EncryptedBundleProvider(m_client).Provide(
            entry with
            {
                Options = entry.Options! with { Timeout = 0.5f },
            }
        );

        var seconds = RunInRealTime(() =>
        {
            resource.Advance();
            return resource.IsDone;
        });

        Assert.NotNull(resource.Content);
        Assert.Equal(2, server.Requests);
        // Less than 0.5 s would mean that the stall was not waited out.
        Assert.InRange(seconds, 0.5f, 5);
        Assert.Contains(Logged.Lines, line => line.Contains("ConnectionError : Request timeout"));
    }

    [Fact]
    public void ALevelIsReadFromAFolderWhoseNameHasSpacesHashesAndPercents()
    {
        // In a URL, # begins a fragment and %41 reads as A, so a path put in unescaped would name
        // another file.
        var folder = Directory.CreateTempSubdirectory("quib levels #1 %41 ");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "bundles"));
            File.WriteAllBytes(Path.Combine(folder.FullName, "bundles/level-glade.bundle"), m_bundle.Bytes);
            var (file, yaml) = Entry(Glade, m_bundle.Crc, location: "bundles/level-glade.bundle");
            using (var stream = File.Create(Path.Combine(folder.FullName, file)))
                ContentNode.Parse(yaml, file).Write(stream);
            Restart(Options with { Content = new ContentFolder(folder.FullName) });
            Catalogue.AddProvider(new EncryptedBundleProvider(m_client));

            var handle = Catalogue.Load<Template>(Glade);
            RunInRealTime(() => handle.IsDone);

            Assert.Equal("level", handle.Result?.Root.Tag);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Four failures before any HTTP answer: an unclosed bracket, a scheme the client does not
    /// support, a missing file and a port where nothing is expected to listen.
    /// </summary>
    [Theory]
    [InlineData("http://[::1", "Malformed URL")]
    [InlineData("gopher://127.0.0.1/level", "Unsupported Protocol")]
    [InlineData("file:///nowhere/at/all.bundle", "Cannot find the file")]
    [InlineData("http://127.0.0.1:1/level", "Cannot connect to destination host")]
    public void TheClientNamesWhatWentWrong(string url, string error)
    {
        using var request = m_client.Get(url);
        request.Send();
        RunInRealTime(() => request.IsDone);

        Assert.Equal(
            (WebRequestOutcome.ConnectionError, error, (byte[]?)null),
            (request.Result, request.Error, request.Data)
        );
    }

    public override void Dispose()
    {
        m_client.Dispose();
        base.Dispose();
    }

    /// <summary>Runs frames at the pace of real time, since a download is timed in frames; gives the seconds it took.</summary>
    float RunInRealTime(Func<bool> condition)
    {
        // The limit is in stage time, frames times Time.Step, and the condition is tested before
        // each frame, so one that holds at once gives 0.
        const float WithinSeconds = 10;
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * Time.Step < WithinSeconds, $"Still waiting after {WithinSeconds} s.");
            Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
            Stage.RunFrame();
        }

        return frames * Time.Step;
    }
}
