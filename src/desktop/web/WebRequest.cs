/*
 * Fetches one address into memory, from the web or from a file, without blocking the caller. Send
 * starts Run on the thread pool; Run chooses by the address's scheme, and a file or a successful
 * response goes on to Read, which gathers the bytes into Data. Failures do not reach the caller as
 * exceptions: Run turns them into a Result and an Error through Finish. The frame's thread polls
 * IsDone and should trust Result, Error and Data only once it is true, while DownloadedBytes can
 * be read at any time.
 */
using System.Net;
using EncryptedAsset.Runtime;

namespace Quib.Desktop;

/// <summary>One GET request, run on the thread pool; what it has found is read on the frame's thread.</summary>
sealed class WebRequest(string url, HttpClient http) : IWebRequest
{
    const int ChunkBytes = 64 * 1024;

    readonly CancellationTokenSource m_abort = new();
    volatile bool m_sent;
    volatile bool m_done;
    /// <summary>
    /// The pool thread adds to it while the frame's thread reads it, hence Interlocked on both
    /// sides.
    /// </summary>
    long m_downloaded;

    public string Url => url;
    public string Method => "GET";
    public bool IsDone => m_done;
    public WebRequestOutcome Result { get; private set; }
    public string Error { get; private set; } = "";
    public string HandlerError => "";
    public long ResponseCode { get; private set; }
    public ulong DownloadedBytes => (ulong)Interlocked.Read(ref m_downloaded);
    public byte[]? Data { get; private set; }

    public void Send()
    {
        if (m_sent)
            throw new InvalidOperationException("Request already transmitted");

        m_sent = true;
        _ = Task.Run(Run);
    }

    public void Abort()
    {
        // This only asks: the request ends when Run meets the cancelled token and reports "Request
        // aborted", so IsDone may turn true a little later.
        if (!m_done)
            m_abort.Cancel();
    }

    public void Dispose() => Abort();

    async Task Run()
    {
        try
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
                Finish(WebRequestOutcome.ConnectionError, "Malformed URL");
            else if (address.IsFile)
                await Read(File.OpenRead(address.LocalPath));
            else if (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
                await Download(address);
            else
                Finish(WebRequestOutcome.ConnectionError, "Unsupported Protocol");
        }
        catch (OperationCanceledException) when (m_abort.IsCancellationRequested)
        {
            Finish(WebRequestOutcome.ConnectionError, "Request aborted");
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError is HttpRequestError.NameResolutionError)
        {
            Finish(WebRequestOutcome.ConnectionError, "Cannot resolve destination host");
        }
        catch (HttpRequestException)
        {
            Finish(WebRequestOutcome.ConnectionError, "Cannot connect to destination host");
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            // An address that parses but that neither HttpClient nor the file system can take.
            Finish(WebRequestOutcome.ConnectionError, "Malformed URL");
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both types derive from IOException, so they must be caught before the wider clause
            // below.
            Finish(WebRequestOutcome.ConnectionError, "Cannot find the file");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Finish(WebRequestOutcome.ConnectionError, $"Cannot read the data: {failure.Message}");
        }
        finally
        {
            // A fault unforeseen still ends the request, which its level would otherwise await for ever.
            if (!m_done)
                Finish(WebRequestOutcome.ConnectionError, "Cannot read the data");
        }
    }

    async Task Download(Uri address)
    {
        // Returning at the headers lets Read stream the body, so DownloadedBytes grows as it
        // arrives; by default the whole body would be buffered first.
        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, m_abort.Token);
        ResponseCode = (long)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            // The body of such a response is not read, so Data stays null.
            Finish(WebRequestOutcome.ProtocolError, $"HTTP/{response.Version} {ResponseCode} {Reason(response)}");
            return;
        }

        await Read(await response.Content.ReadAsStreamAsync(m_abort.Token));
    }

    async Task Read(Stream source)
    {
        await using var _ = source;
        using MemoryStream gathered = new();
        var chunk = new byte[ChunkBytes];
        // A read may return less than a full chunk, and 0 only at the end: a file of 150000 bytes
        // may come as 65536, 65536 and 18928.
        for (int count; (count = await source.ReadAsync(chunk, m_abort.Token)) > 0; )
        {
            gathered.Write(chunk, 0, count);
            Interlocked.Add(ref m_downloaded, count);
        }

        Data = gathered.ToArray();
        Finish(WebRequestOutcome.Success, "");
    }

    /// <summary>
    /// Without a phrase the enum's name stands in: 404 gives "NotFound", and a code that the enum
    /// lacks gives its number.
    /// </summary>
    static string Reason(HttpResponseMessage response) =>
        response.ReasonPhrase is { Length: > 0 } phrase ? phrase : $"{(HttpStatusCode)response.StatusCode}";

    /// <summary>Done is set last, so that whoever sees it sees all the rest.</summary>
    void Finish(WebRequestOutcome result, string error)
    {
        (Result, Error) = (result, error);
        m_done = true;
    }
}
