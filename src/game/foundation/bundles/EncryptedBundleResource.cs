namespace EncryptedAsset.Runtime;

/// <summary>
/// Brings one enciphered bundle: downloads the whole file, local ones too, retrying as its entry allows, then deciphers
/// it in place and loads it with its checksum. Loaded bundles stay cached by address until their level is left.
/// </summary>
public sealed class EncryptedBundleResource : IContentFetch
{
    /// <summary>A stalled download is given up only after this many frames as well as its seconds.</summary>
    const int TimeoutLeastFrames = 5;

    /// <summary>Errors that would only come again.</summary>
    static readonly HashSet<string> s_finalErrors =
    [
        "Request aborted",
        "Unable to write data",
        "Malformed URL",
        "Out of memory",
        "Encountered invalid redirect (missing Location header?)",
        "Cannot modify request at this time",
        "Unsupported Protocol",
        "Destination host has an erroneous SSL certificate",
        "Unable to load SSL Cipher for verification",
        "SSL CA certificate error",
        "Unrecognized content-encoding",
        "Request already transmitted",
        "Invalid HTTP Method",
        "Header name contains invalid characters",
        "Header value contains invalid characters",
        "Cannot override system-specified headers",
    ];

    static readonly Dictionary<string, AssetBundle> m_bundlesCache = [];

    readonly IWebRequestClient m_client;
    readonly CatalogueEntry m_ProvideHandle;
    readonly string m_TransformedInternalId;
    BundleRequestOptions? m_Options;
    string m_bundleUrl = "";
    byte[]? m_downloadHandler;
    IWebRequest? m_RequestOperation;
    WebRequestQueueOperation? m_WebRequestQueueOperation;
    AssetBundle? m_AssetBundle;
    int m_Retries;
    bool m_Completed;
    bool m_WebRequestCompletedCallbackCalled;
    bool m_Updating;
    ulong m_LastDownloadedByteCount;
    float m_TimeoutTimer;
    int m_TimeoutOverFrames;

    internal EncryptedBundleResource(IWebRequestClient client, CatalogueEntry entry)
    {
        (m_client, m_ProvideHandle) = (client, entry);
        m_TransformedInternalId = TransformLocation(entry.Location);
    }

    public bool IsDone => m_Completed;
    public ContentNode? Content { get; private set; }
    public string Error { get; private set; } = "";

    /// <summary>The failure that was delivered, if any.</summary>
    public RemoteProviderException? Failure { get; private set; }

    /// <summary>Unloads the cached bundles of a level: those whose address, less its extension, ends with its key.</summary>
    public static void ClearLevelBundle(string levelName)
    {
        var doomed = m_bundlesCache
            .Keys.Where(address => NameOf(address).EndsWith(levelName, StringComparison.Ordinal))
            .ToList();
        foreach (var address in doomed)
        {
            m_bundlesCache[address].Unload();
            m_bundlesCache.Remove(address);
        }
    }

    /// <summary>The deciphered bundle; none before the download, or when its bytes do not load.</summary>
    public AssetBundle? GetAssetBundle() => GetAssetBundle(out _);

    public void Advance()
    {
        if (m_RequestOperation is not { } request || m_WebRequestCompletedCallbackCalled)
            return;

        if (m_Updating)
            Update(Time.Step);
        if (request.IsDone)
        {
            WebRequestQueue.Retire(request);
            WebRequestOperationCompleted();
        }
    }

    internal static void Reset()
    {
        foreach (var bundle in m_bundlesCache.Values)
            bundle.Unload();
        m_bundlesCache.Clear();
    }

    internal void Start()
    {
        (m_Retries, m_AssetBundle, m_downloadHandler, m_RequestOperation) = (0, null, null, null);
        m_WebRequestCompletedCallbackCalled = false;
        m_Options = m_ProvideHandle.Options;
        BeginOperation();
    }

    /// <summary>A file of the content becomes the file's path on this machine; an address stays as it is.</summary>
    static string TransformLocation(string location) =>
        NeedsWebRequest(location) || location.StartsWith("jar:", StringComparison.Ordinal)
            ? location
            : Catalogue.Locate(location);

    static bool NeedsWebRequest(string path) => path.Contains("://", StringComparison.Ordinal);

    /// <summary>The address's path without its extension. Its folders count too, since a level's path may have them.</summary>
    static string NameOf(string address)
    {
        var path = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.LocalPath : address;
        return Path.ChangeExtension(path.Replace('\\', '/'), null);
    }

    /// <summary>
    /// Each part of the path is escaped, so that spaces, '#' and '%' in a folder's name survive; the system's own
    /// conversion would read "%41" as "A".
    /// </summary>
    static string FileAddress(string path)
    {
        var parts = Path.GetFullPath(path).Replace('\\', '/').Split('/');
        var escaped = parts.Select(part => part.EndsWith(':') ? part : Uri.EscapeDataString(part));
        return $"file://{(parts[0].Length > 0 ? "/" : "")}{string.Join('/', escaped)}";
    }

    static bool ShouldRetry(string error) => !s_finalErrors.Contains(error);

    void BeginOperation()
    {
        var (path, loadType) = (m_TransformedInternalId, LoadType.None);
        if (m_Options is { } options)
        {
            if (
                !path.StartsWith("jar:", StringComparison.Ordinal)
                && !NeedsWebRequest(path)
                && options.UseWebRequestForLocalBundles
            )
                path = FileAddress(path);
            loadType = LoadType.Web;
        }

        if (loadType == LoadType.None)
        {
            Fail(new($"Invalid path in {nameof(EncryptedBundleProvider)} : '{m_TransformedInternalId}'.", path, null));
            return;
        }

        var request = m_client.Get(path);
        m_WebRequestQueueOperation = WebRequestQueue.QueueRequest(request);
        if (m_WebRequestQueueOperation.IsDone)
            BeginWebRequestOperation(m_WebRequestQueueOperation.Result, request.Url);
        else
            m_WebRequestQueueOperation.OnComplete = sent => BeginWebRequestOperation(sent, request.Url);
    }

    void BeginWebRequestOperation(IWebRequest? request, string url)
    {
        (m_RequestOperation, m_bundleUrl) = (request, url);
        (m_LastDownloadedByteCount, m_TimeoutTimer, m_TimeoutOverFrames) = (0, 0, 0);
        m_WebRequestCompletedCallbackCalled = false;
        if (request is null || request.IsDone)
        {
            if (request is not null)
                WebRequestQueue.Retire(request);
            WebRequestOperationCompleted();
        }
        else
            m_Updating = m_Options?.Timeout > 0;
    }

    /// <summary>Gives up a download that has brought no byte for the time-out, and for enough frames.</summary>
    void Update(float unscaledDeltaTime)
    {
        var downloaded = m_RequestOperation!.DownloadedBytes;
        if (m_LastDownloadedByteCount == downloaded)
        {
            m_TimeoutTimer += unscaledDeltaTime;
            if (TimedOut)
                m_RequestOperation.Abort();
            m_TimeoutOverFrames++;
        }
        else
            (m_LastDownloadedByteCount, m_TimeoutTimer, m_TimeoutOverFrames) = (downloaded, 0, 0);
    }

    bool TimedOut => m_TimeoutTimer >= m_Options!.Timeout && m_TimeoutOverFrames > TimeoutLeastFrames;

    void WebRequestOperationCompleted()
    {
        if (m_WebRequestCompletedCallbackCalled)
            return;

        m_WebRequestCompletedCallbackCalled = true;
        var timedOut = m_Updating && TimedOut;
        m_Updating = false;
        var request = m_RequestOperation;
        m_downloadHandler = request?.Data;

        if (ErrorsOf(request) is { } failure)
        {
            if (timedOut)
                failure.Error = "Request timeout";
            m_downloadHandler = null;
            var retryCount = m_Options?.RetryCount ?? 0;
            var line = $"Web request failed, retrying ({m_Retries}/{retryCount})...\n{failure}";
            if (m_Retries < retryCount && ShouldRetry(failure.Error))
            {
                m_Retries++;
                Log.Warning(line);
                request?.Dispose();
                BeginOperation();
                return;
            }

            Fail(new($"Unable to load asset bundle from : {m_bundleUrl}", m_TransformedInternalId, failure));
        }
        else if (GetAssetBundle(out var reason) is not { } bundle)
        {
            // Bytes that fail their checksum or do not read are no success, whatever the transfer said.
            Log.Warning($"The bundle from {m_bundleUrl} does not load: {reason}");
            Fail(new($"Unable to load asset bundle from : {m_bundleUrl}", m_TransformedInternalId, null));
        }
        else
            Deliver(bundle);

        request?.Dispose();
    }

    /// <summary>None for a request that went well. One that was never sent, or that ended unfinished, has failed too.</summary>
    WebRequestResult? ErrorsOf(IWebRequest? request) =>
        request switch
        {
            null => new(WebRequestOutcome.ConnectionError, "Unable to send the request", m_bundleUrl),
            { Result: WebRequestOutcome.Success } => null,
            { Result: WebRequestOutcome.InProgress } => new(request) { Error = "Request is still in progress" },
            _ => new(request),
        };

    AssetBundle? GetAssetBundle(out string reason)
    {
        reason = "";
        if (m_AssetBundle is { IsLoaded: true })
            return m_AssetBundle;
        if (m_downloadHandler is not { } data)
            return null;

        if (m_bundlesCache.TryGetValue(m_bundleUrl, out var cached) && cached.IsLoaded)
            m_AssetBundle = cached;
        else
        {
            m_bundlesCache.Remove(m_bundleUrl);
            m_AssetBundle = AssetBundle.LoadFromMemory(
                EncryptedBundleUtils.DecryptXOR(data),
                m_Options?.Crc ?? 0,
                out reason
            );
            if (m_AssetBundle is not null)
                m_bundlesCache[m_bundleUrl] = m_AssetBundle;
        }

        m_downloadHandler = null;
        return m_AssetBundle;
    }

    void Deliver(AssetBundle bundle)
    {
        try
        {
            Content = bundle.Read(bundle.FileOf(m_ProvideHandle.Key));
            m_Completed = true;
        }
        catch (InvalidDataException garbled)
        {
            Log.Warning($"The bundle from {m_bundleUrl} does not load: {garbled.Message}");
            Fail(new($"Unable to load asset bundle from : {m_bundleUrl}", m_TransformedInternalId, null));
        }
    }

    void Fail(RemoteProviderException failure)
    {
        (Failure, Error, m_Completed) = (failure, failure.Message, true);
    }
}
