namespace Quib.Engine;

/// <summary>An <see cref="AssetSet{T}"/> of whatever kind, as the catalogue sees it.</summary>
interface IAssetSet
{
    IEnumerable<(string Name, Asset Asset)> Members { get; }
}
