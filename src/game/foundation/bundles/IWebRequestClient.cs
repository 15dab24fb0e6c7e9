namespace EncryptedAsset.Runtime;

/// <summary>Makes web requests; the host gives one that reads file addresses too.</summary>
public interface IWebRequestClient
{
    /// <summary>A GET request for an address, not sent yet.</summary>
    IWebRequest Get(string url);
}
