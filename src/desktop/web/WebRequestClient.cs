using EncryptedAsset.Runtime;

namespace Quib.Desktop;

/// <summary>Web requests over HTTP and HTTPS, and file addresses read from this machine.</summary>
public sealed class WebRequestClient : IWebRequestClient, IDisposable
{
    // The game gives up on a download that stalls; one that keeps coming may take as long as it needs.
    readonly HttpClient m_http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public IWebRequest Get(string url) => new WebRequest(url, m_http);

    public void Dispose() => m_http.Dispose();
}
