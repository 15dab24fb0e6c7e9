namespace EncryptedAsset.Runtime;

/// <summary>How a web request ended, or that it has not yet.</summary>
public enum WebRequestOutcome
{
    InProgress = 0,
    Success = 1,
    ConnectionError = 2,
    ProtocolError = 3,
    DataProcessingError = 4,
}
