namespace Quib.Engine;

/// <summary>
/// One file of many small assets, such as the sprites of a drawing. A member's key is the set's key, a dot and its
/// name; the member that is named like the file also answers to the set's key alone.
/// </summary>
public abstract class AssetSet<T> : Asset, IAssetSet
    where T : Asset
{
    [Authored]
    public Dictionary<string, T> Members { get; init; } = [];

    IEnumerable<(string Name, Asset Asset)> IAssetSet.Members => Members.Select(pair => (pair.Key, (Asset)pair.Value));
}
