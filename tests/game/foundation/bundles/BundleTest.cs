using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage whose levels come enciphered from a web of its own.</summary>
public abstract class BundleTest : StageTest
{
    protected const string AppId = "games.quib.tests";

    protected BundleTest() => GameState.Reset();

    protected override StageOptions Options => base.Options with { ApplicationId = AppId };

    internal FakeWeb Web { get; } = new();

    /// <summary>What the stage's bundles are fetched through.</summary>
    internal virtual IWebRequestClient Client => Web;

    /// <summary>A level's bundle, enciphered, as the baker makes it.</summary>
    protected static (byte[] Bytes, uint Crc) Bundle(string key, string yaml = "tag: level")
    {
        using MemoryStream packed = new();
        ContentNode.Parse(yaml, $"{key}.template.yaml").Write(packed);
        var plain = AssetBundle.Pack([($"{key}.template", packed.ToArray())]);
        return (EncryptedBundleUtils.DecryptXOR([.. plain], AppId), AssetBundle.Checksum(plain));
    }

    protected static string Address(string key) => $"http://levels.test/{key}.bundle";

    protected static (string File, string Yaml) Entry(
        string key,
        uint crc,
        int retryCount = 0,
        string? location = null
    ) =>
        (
            key + CatalogueEntry.Ending,
            $$"""
            provider: EncryptedBundleProvider
            location: "{{location ?? Address(key)}}"
            options: { retryCount: {{retryCount}}, crc: {{crc}}, useWebRequestForLocalBundles: true }
            """
        );

    /// <summary>Serves levels' bundles, and lists their entries in a new stage's catalogue.</summary>
    protected void Serve(params string[] keys)
    {
        List<(string, string)> entries = [];
        foreach (var key in keys)
        {
            var (bytes, crc) = Bundle(key);
            Web.Answer(Address(key), FakeAnswer.Bytes(bytes));
            entries.Add(Entry(key, crc));
        }

        UseEntries([.. entries]);
    }

    protected void UseEntries(params (string File, string Yaml)[] entries)
    {
        UseContent(entries);
        Catalogue.AddProvider(new EncryptedBundleProvider(Client));
    }

    /// <summary>Loads a key through the catalogue, as the game does.</summary>
    protected Template? Load(string key)
    {
        var handle = Catalogue.Load<Template>(key);
        RunUntil(() => handle.IsDone);
        return handle.Result;
    }

    public override void Dispose()
    {
        base.Dispose();
        GameState.Reset();
        GC.SuppressFinalize(this);
    }
}
