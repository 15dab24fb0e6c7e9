namespace EncryptedAsset.Runtime;

/// <summary>A request's place in the queue, until it is sent.</summary>
public sealed class WebRequestQueueOperation(IWebRequest webRequest)
{
    bool m_Completed;

    internal readonly IWebRequest m_WebRequest = webRequest;

    public bool IsDone => m_Completed;

    /// <summary>The sent request; none when it could not be sent.</summary>
    public IWebRequest? Result { get; private set; }

    /// <summary>Called once it is sent, or has failed to be.</summary>
    public Action<IWebRequest?>? OnComplete { get; set; }

    internal void Complete(IWebRequest? sent)
    {
        m_Completed = true;
        Result = sent;
        OnComplete?.Invoke(sent);
    }
}
