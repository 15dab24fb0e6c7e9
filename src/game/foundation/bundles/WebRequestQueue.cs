namespace EncryptedAsset.Runtime;

/// <summary>Keeps the number of requests that run at once within bounds; the rest wait their turn.</summary>
public static class WebRequestQueue
{
    internal const int s_MaxRequest = 500;

    static readonly Queue<WebRequestQueueOperation> s_QueuedOperations = [];
    static readonly List<IWebRequest> s_ActiveRequests = [];

    public static int ActiveCount => s_ActiveRequests.Count;
    public static int QueuedCount => s_QueuedOperations.Count;

    /// <summary>Sends a request now if there is room, or else when a running one is retired.</summary>
    public static WebRequestQueueOperation QueueRequest(IWebRequest request)
    {
        var operation = new WebRequestQueueOperation(request);
        if (s_ActiveRequests.Count < s_MaxRequest)
            Send(operation);
        else
            s_QueuedOperations.Enqueue(operation);
        return operation;
    }

    /// <summary>Takes a finished request off the active list, which makes room for the first that waits.</summary>
    public static void Retire(IWebRequest request)
    {
        if (s_ActiveRequests.Remove(request) && s_QueuedOperations.TryDequeue(out var next))
            Send(next);
    }

    internal static void Reset()
    {
        s_QueuedOperations.Clear();
        s_ActiveRequests.Clear();
    }

    static void Send(WebRequestQueueOperation operation)
    {
        var request = operation.m_WebRequest;
        try
        {
            request.Send();
        }
        catch (Exception failure)
        {
            Log.Warning($"Could not send a request for {request.Url}: {failure.Message}");
            operation.Complete(null);
            return;
        }

        s_ActiveRequests.Add(request);
        operation.Complete(request);
    }
}
