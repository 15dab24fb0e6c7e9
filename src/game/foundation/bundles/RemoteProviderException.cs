namespace EncryptedAsset.Runtime;

/// <summary>A bundle that could not be brought.</summary>
public sealed class RemoteProviderException(string message, string location, WebRequestResult? webRequestResult)
    : Exception(message)
{
    public string Location => location;

    /// <summary>None when the location was no good.</summary>
    public WebRequestResult? WebRequestResult => webRequestResult;
}
