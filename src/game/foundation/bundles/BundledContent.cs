namespace EncryptedAsset.Runtime;

/// <summary>Content with the files of its level bundles laid open among the rest, so that checks see all the game loads.</summary>
public sealed class BundledContent(IContentSource source, string applicationId) : IContentSource
{
    Dictionary<string, Func<Stream>>? m_bundled;

    public IEnumerable<string> Files => [.. source.Files, .. Bundled.Keys];

    /// <summary>
    /// The mistakes in content and in its bundles. The rest is checked without the bundles, since the game can reach
    /// what is in them only by loading a level.
    /// </summary>
    public static List<Problem> Check(IContentSource source, string applicationId, ContentSchema schema)
    {
        var bundled = new BundledContent(source, applicationId);
        // Each has a store of its own, so the two run side by side: a build waits for them.
        var levels = Task.Run(() => ContentCheck.Run(bundled, schema, bundled.Bundled.Keys));
        return [.. ContentCheck.Run(source, schema).Union(levels.Result)];
    }

    public Stream Open(string file) => Bundled.TryGetValue(file, out var open) ? open() : source.Open(file);

    public string Locate(string file) => source.Locate(file);

    Dictionary<string, Func<Stream>> Bundled => m_bundled ??= OpenBundles();

    Dictionary<string, Func<Stream>> OpenBundles()
    {
        Dictionary<string, Func<Stream>> files = [];
        foreach (var file in source.Files.Where(file => file.EndsWith(CatalogueEntry.Ending, StringComparison.Ordinal)))
        {
            var key = file[..^CatalogueEntry.Ending.Length];
            if (!TryLoad(file, key, out var bundle, out var reason))
                continue;

            // A bundle that does not load is listed by its level's file, whose reading then tells why.
            foreach (var inner in bundle?.Files ?? [$"{key}.template"])
                files[inner] = bundle is null ? () => throw new InvalidDataException(reason) : () => bundle.Open(inner);
        }

        return files;
    }

    /// <summary>False for an entry of another provider.</summary>
    bool TryLoad(string file, string key, out AssetBundle? bundle, out string reason)
    {
        (bundle, reason) = (null, "");
        try
        {
            var entry = CatalogueEntry.Read(key, ContentNode.Read(ReadAll(file)));
            if (entry.Provider != nameof(EncryptedBundleProvider))
                return false;

            var data = EncryptedBundleUtils.DecryptXOR(ReadAll(entry.Location).ToArray(), applicationId);
            bundle = AssetBundle.LoadFromMemory(data, entry.Options?.Crc ?? 0, out reason);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ContentException)
        {
            reason = failure.Message;
        }

        return true;
    }

    MemoryStream ReadAll(string file)
    {
        using var stream = source.Open(file);
        var copy = new MemoryStream();
        stream.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }
}
