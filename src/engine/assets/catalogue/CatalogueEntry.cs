namespace Quib.Engine;

/// <summary>A key that a provider brings: which provider, from where, and how. The baker writes one a bundle.</summary>
/// <param name="Key">What is asked of the catalogue.</param>
/// <param name="Provider">The name of the provider's class.</param>
/// <param name="Location">A file of the content, or an address.</param>
/// <param name="Options">None when the entry gives none.</param>
public sealed record CatalogueEntry(string Key, string Provider, string Location, BundleRequestOptions? Options)
{
    /// <summary>Ends the name of an entry's file, which is its key and this.</summary>
    public const string Ending = ".entry";

    public static CatalogueEntry Read(string key, ContentNode node)
    {
        var map = node.AsMap();
        return new(
            key,
            map["provider"]?.AsText() ?? throw node.Mistake("an entry names its \"provider\""),
            map["location"]?.AsText() ?? throw node.Mistake("an entry names its \"location\""),
            map["options"] is { } options ? BundleRequestOptions.Read(options.AsMap()) : null
        );
    }
}
