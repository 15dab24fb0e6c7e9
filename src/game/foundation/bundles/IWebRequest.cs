namespace EncryptedAsset.Runtime;

/// <summary>One request, which runs by itself once sent and is read on the frame's thread.</summary>
public interface IWebRequest : IDisposable
{
    string Url { get; }
    string Method { get; }
    bool IsDone { get; }

    /// <summary>Worth reading once it is done.</summary>
    WebRequestOutcome Result { get; }

    /// <summary>Empty when there is none.</summary>
    string Error { get; }

    /// <summary>Of the handler that gathers the bytes; empty when there is none.</summary>
    string HandlerError { get; }

    /// <summary>The server's status, or 0 when none answered.</summary>
    long ResponseCode { get; }

    ulong DownloadedBytes { get; }

    /// <summary>All that was downloaded, once it is done; it outlives the request.</summary>
    byte[]? Data { get; }

    /// <exception cref="Exception">It could not be sent.</exception>
    void Send();

    /// <summary>Stops it; it is then done, with the error "Request aborted". Harmless when done.</summary>
    void Abort();
}
