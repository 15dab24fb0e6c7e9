namespace Quib.Engine;

/// <summary>Brings the catalogue files that do not lie open in the content folder.</summary>
public interface IContentProvider
{
    /// <summary>Begins to fetch a key's file; null when the key is not one of this provider's.</summary>
    IContentFetch? Fetch(string key);
}
