/*
 * Follows a level's bundle from its catalogue entry through download, deciphering, checksum and
 * cache to the template, and through the failures on the way. Most tests script the answers of a
 * fake web, list an entry, and then take one of two ways. Load goes through the catalogue as the
 * game does; Provide hands out the resource itself, which the test must advance frame by frame
 * through Advanced. The last test works on the request queue directly.
 */
using System.Text;
using EncryptedAsset.Runtime;

namespace Quib.Tests;

public sealed class EncryptedBundleTests : BundleTest
{
    const string Glade = "level-glade";

    /// <summary>
    /// Ways to spoil an enciphered bundle, carried out by Damaged.
    /// </summary>
    public enum Damage
    {
        AlteredByte,
        Truncated,
        OtherKey,
        Empty,
    }

    [Fact]
    public void The_key_is_the_upper_hex_digest_of_the_identifier_repeated_over_the_data()
    {
        // The digest of "a" is well known.
        var key = Encoding.UTF8.GetBytes("0CC175B9C0F1B6A831C399E269772661");
        // Zero bytes XORed with the key give the key itself, and the 33rd byte shows that it
        // starts over after its 32 characters.
        var data = new byte[33];

        // The array is changed in place and handed back, so a caller who still needs the input
        // must pass a copy, as Bundle does.
        Assert.Same(data, EncryptedBundleUtils.DecryptXOR(data, "a"));
        Assert.Equal([.. key, key[0]], data);
        Assert.Empty(EncryptedBundleUtils.DecryptXOR([], "a"));
    }

    [Fact]
    public void A_level_is_downloaded_deciphered_and_checked_before_its_template_loads()
    {
        Serve(Glade);

        Assert.Equal("level", Load(Glade)?.Root.Tag);
        Assert.Equal(1, Web.CountFor(Address(Glade)));
    }

    /// <summary>
    /// With a checksum, the spoiled data is caught there. Without one, the reason comes from
    /// reading the bundle: half a bundle is cut short, while a wrong key or no data makes it no
    /// bundle. An empty reason matches any text, so that case only requires that the bundle does
    /// not load.
    /// </summary>
    [Theory]
    [InlineData(Damage.AlteredByte, true, "checksum")]
    [InlineData(Damage.AlteredByte, false, "")]
    [InlineData(Damage.Truncated, true, "checksum")]
    [InlineData(Damage.Truncated, false, "cut short")]
    [InlineData(Damage.OtherKey, true, "checksum")]
    [InlineData(Damage.OtherKey, false, "not a bundle")]
    [InlineData(Damage.Empty, false, "not a bundle")]
    public void A_damaged_bundle_loads_nothing_and_says_why(Damage damage, bool checksummed, string reason)
    {
        var (bytes, crc) = Bundle(Glade);
        Web.Answer(Address(Glade), FakeAnswer.Bytes(Damaged(bytes, damage)));
        // A checksum of 0 in the entry leaves the check out.
        UseEntries(Entry(Glade, checksummed ? crc : 0));

        Assert.Null(Load(Glade));
        Logged.ExpectError($"Could not load \"{Glade}\": Unable to load asset bundle from : {Address(Glade)}");
        Assert.Contains(Logged.Lines, line => line.Contains("does not load") && line.Contains(reason));
    }

    [Fact]
    public void A_request_that_could_not_be_sent_or_ended_unfinished_has_failed_and_is_retried()
    {
        var (bytes, crc) = Bundle(Glade);
        // The answers are given in turn, one to a request. The first cannot be sent despite its
        // outcome of Success, the second ends while still in progress, and the third is sound,
        // which is just within the two retries.
        Web.Answer(
            Address(Glade),
            new(WebRequestOutcome.Success, Unsendable: true),
            new(WebRequestOutcome.InProgress),
            FakeAnswer.Bytes(bytes)
        );
        UseEntries(Entry(Glade, crc, retryCount: 2));

        Assert.NotNull(Load(Glade));
        Assert.Contains(Logged.Lines, line => line.Contains("Could not send") && line.Contains("network is down"));
        Assert.Contains(
            Logged.Lines,
            line => line.StartsWith("Web request failed, retrying (1/2)...\nInProgress", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Three requests are the first try and both retries; one means that the error was taken as
    /// final. An error without text is retried.
    /// </summary>
    [Theory]
    [InlineData("Cannot connect to destination host", 3)]
    [InlineData("", 3)]
    [InlineData("Malformed URL", 1)]
    [InlineData("Request aborted", 1)]
    [InlineData("Header value contains invalid characters", 1)]
    public void Only_errors_that_could_pass_are_retried(string error, int requests)
    {
        UseEntries(Entry(Glade, crc: 0, retryCount: 2));
        Web.Answer(Address(Glade), FakeAnswer.Failing(error));

        Assert.Null(Load(Glade));
        Assert.Equal(requests, Web.CountFor(Address(Glade)));
        Logged.ExpectError("Unable to load asset bundle from");
    }

    [Fact]
    public void Two_failures_within_the_retries_are_logged_and_the_third_try_loads()
    {
        var (bytes, crc) = Bundle(Glade);
        var failure = FakeAnswer.Failing("Cannot connect to destination host");
        Web.Answer(Address(Glade), failure, failure, FakeAnswer.Bytes(bytes));
        UseEntries(Entry(Glade, crc, retryCount: 2));

        Assert.NotNull(Load(Glade));
        // The number in the log is of retries already made, so the first failure reads 0/2 and the
        // second 1/2.
        Assert.Equal(
            [
                $"Web request failed, retrying (0/2)...\nConnectionError : Cannot connect to destination host\nurl : {Address(Glade)}",
                $"Web request failed, retrying (1/2)...\nConnectionError : Cannot connect to destination host\nurl : {Address(Glade)}",
            ],
            Logged.Lines.Where(line => line.StartsWith("Web request failed", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// The first answer stalls in both cases. Without a retry the timeout is the resource's
    /// failure; with one, the second answer loads and no failure is left.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_download_that_stalls_is_aborted_after_its_timeout_and_retried(int retryCount, bool loads)
    {
        var (bytes, crc) = Bundle(Glade);
        Web.Answer(Address(Glade), new(WebRequestOutcome.InProgress, Stalls: true), FakeAnswer.Bytes(bytes));
        UseEntries(Entry(Glade, crc, retryCount));
        var resource = Provide(Glade, timeout: 0.5f);

        var frames = RunUntil(() => Advanced(resource));

        // It is advanced once more than the frames that ran.
        Assert.InRange((frames + 1) * Time.Step, 0.5f, 0.55f);
        Assert.Equal(loads, resource.Content is not null);
        Assert.Equal(loads ? null : "Request timeout", resource.Failure?.WebRequestResult?.Error);
        // The timeout is logged in this form only when a retry follows; otherwise it is found in
        // the resource's failure alone.
        Assert.Equal(loads, Logged.Lines.Any(line => line.Contains("ConnectionError : Request timeout")));
    }

    [Fact]
    public void A_second_request_for_the_same_address_downloads_again_but_takes_the_cached_bundle()
    {
        Serve(Glade);
        var (first, second) = (Provide(Glade), Provide(Glade));
        // The single & is needed: && would leave the second resource unadvanced until the first
        // was done, and the two requests would no longer overlap.
        RunUntil(() => Advanced(first) & Advanced(second));

        Assert.Equal(2, Web.CountFor(Address(Glade)));
        Assert.Same(first.GetAssetBundle(), second.GetAssetBundle());
    }

    [Fact]
    public void Leaving_a_level_unloads_the_bundles_whose_name_ends_with_its_key()
    {
        string[] keys = [Glade, "level-glade2", "old_level-glade", "level-glade/cave"];
        Serve(keys);
        var resources = keys.Select(key => Provide(key)).ToList();
        RunUntil(() => resources.All(Advanced));
        var bundles = resources.Select(resource => resource.GetAssetBundle()!).ToList();

        EncryptedBundleResource.ClearLevelBundle(Glade);

        // The match is on the end of the name: "level-glade" and "old_level-glade" are unloaded,
        // while "level-glade2" and "level-glade/cave" only begin with the key and stay.
        Assert.Equal([false, true, false, true], bundles.Select(bundle => bundle.IsLoaded));
    }

    [Fact]
    public void An_unloaded_bundle_takes_the_templates_read_from_it_along()
    {
        Serve(Glade);
        var kept = Catalogue.Load<Template>(Glade);
        RunUntil(() => kept.IsDone);
        // While the bundle is loaded, a second load gives the very same template.
        Assert.Same(kept.Result, Load(Glade));

        EncryptedBundleResource.ClearLevelBundle(Glade);

        Assert.NotSame(kept.Result, Load(Glade));
    }

    [Fact]
    public void An_entry_without_options_has_no_path_to_fetch()
    {
        UseEntries(($"{Glade}.entry", $"provider: EncryptedBundleProvider\nlocation: {Address(Glade)}"));

        Assert.Null(Load(Glade));
        // The entry is turned down before any request is made.
        Assert.Empty(Web.Made);
        Logged.ExpectError($"Invalid path in EncryptedBundleProvider : '{Address(Glade)}'");
    }

    [Fact]
    public void No_more_than_five_hundred_requests_run_at_once_and_the_rest_wait_their_turn()
    {
        var stalled = new FakeAnswer(WebRequestOutcome.InProgress, Stalls: true);
        // Stalled requests do not finish by themselves, so the first 500 keep their places and the
        // last must wait. The exact counts need a queue that is empty at the start.
        var requests = Enumerable.Range(0, 501).Select(i => new FakeRequest($"http://x/{i}", stalled)).ToList();
        var operations = requests.Select(WebRequestQueue.QueueRequest).ToList();

        Assert.Equal((500, 1), (WebRequestQueue.ActiveCount, WebRequestQueue.QueuedCount));
        Assert.False(operations[^1].IsDone);

        // Retiring a request frees its place, and the waiting one starts within the same call,
        // with no frame run.
        WebRequestQueue.Retire(requests[0]);

        Assert.Equal((500, 0), (WebRequestQueue.ActiveCount, WebRequestQueue.QueuedCount));
        Assert.Same(requests[^1], operations[^1].Result);
    }

    /// <summary>
    /// OtherKey applies the cipher twice: the first pass undoes the right key, and the second
    /// enciphers the plain bytes with another.
    /// </summary>
    static byte[] Damaged(byte[] bytes, Damage damage) =>
        damage switch
        {
            Damage.AlteredByte => [.. bytes[..10], (byte)(bytes[10] ^ 0x5a), .. bytes[11..]],
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.OtherKey => EncryptedBundleUtils.DecryptXOR(EncryptedBundleUtils.DecryptXOR(bytes, AppId), "other"),
            _ => [],
        };

    /// <summary>
    /// Meant as the condition of RunUntil: asking also moves the resource on by one step, so how
    /// often it is asked matters.
    /// </summary>
    static bool Advanced(EncryptedBundleResource resource)
    {
        resource.Advance();
        return resource.IsDone;
    }

    /// <summary>
    /// Gives a resource that nothing but the test advances. The timeout is set on copies of the
    /// entry and its options, which leaves the catalogue's own as they were; the entry must exist
    /// and have options.
    /// </summary>
    EncryptedBundleResource Provide(string key, float timeout = 0)
    {
        var entry = Catalogue.Entry(key)!;
        var options = entry.Options! with { Timeout = timeout };
        return new EncryptedBundleProvider(Web).Provide(entry with { Options = options });
    }
}
