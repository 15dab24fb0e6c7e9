namespace Quib.Engine;

/// <summary>A key that is checked with the content, but whose asset is loaded only when asked for.</summary>
public sealed record AssetRef<T>(string Key) : IReadable<AssetRef<T>>
    where T : Asset
{
    static AssetRef<T> IReadable<AssetRef<T>>.Read(ContentNode node, ContentReader reader) =>
        new(reader.Store.FullKey(typeof(T), node));

    public AssetHandle<T> Load() => Catalogue.Load<T>(Key);
}
