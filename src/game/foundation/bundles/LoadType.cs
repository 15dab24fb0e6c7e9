namespace EncryptedAsset.Runtime;

/// <summary>How a bundle is reached; every bundle of ours comes by web request, local files included.</summary>
public enum LoadType
{
    None = 0,
    Local = 1,
    Web = 2,
}
