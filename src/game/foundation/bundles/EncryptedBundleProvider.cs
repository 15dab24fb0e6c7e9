namespace EncryptedAsset.Runtime;

/// <summary>Brings the keys whose catalogue entry names it, from enciphered bundles.</summary>
public sealed class EncryptedBundleProvider(IWebRequestClient client) : IContentProvider
{
    public IContentFetch? Fetch(string key) =>
        Catalogue.Entry(key) is { Provider: nameof(EncryptedBundleProvider) } entry ? Provide(entry) : null;

    /// <summary>Starts a request for the bundle of an entry.</summary>
    public EncryptedBundleResource Provide(CatalogueEntry entry)
    {
        var resource = new EncryptedBundleResource(client, entry);
        resource.Start();
        return resource;
    }
}
