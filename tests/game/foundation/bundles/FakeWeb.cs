using EncryptedAsset.Runtime;

namespace Quib.Tests;

/// <summary>How a request ends. <see cref="Stalls"/> keeps it going until it is aborted.</summary>
sealed record FakeAnswer(
    WebRequestOutcome Result,
    string Error = "",
    byte[]? Data = null,
    bool Stalls = false,
    bool Unsendable = false
)
{
    public static FakeAnswer Bytes(byte[] data) => new(WebRequestOutcome.Success, Data: data);

    public static FakeAnswer Failing(string error) => new(WebRequestOutcome.ConnectionError, error);
}

/// <summary>Answers from memory: the nth request for an address gets its nth answer, and the last goes on.</summary>
sealed class FakeWeb : IWebRequestClient
{
    readonly Dictionary<string, FakeAnswer[]> m_answers = [];

    public List<FakeRequest> Made { get; } = [];

    public int CountFor(string url) => Made.Count(request => request.Url == url);

    public void Answer(string url, params FakeAnswer[] answers) => m_answers[url] = answers;

    public IWebRequest Get(string url)
    {
        var answers = m_answers.GetValueOrDefault(url, [FakeAnswer.Failing("Cannot connect to destination host")]);
        var request = new FakeRequest(url, answers[Math.Min(CountFor(url), answers.Length - 1)]);
        Made.Add(request);
        return request;
    }
}

sealed class FakeRequest(string url, FakeAnswer answer) : IWebRequest
{
    public string Url => url;
    public string Method => "GET";
    public bool IsDone { get; private set; }
    public WebRequestOutcome Result { get; private set; } = WebRequestOutcome.InProgress;
    public string Error { get; private set; } = "";
    public string HandlerError => "";
    public long ResponseCode => 0;
    public ulong DownloadedBytes => (ulong)(IsDone ? answer.Data?.Length ?? 0 : 0);

    // A copy, as a download would be, since deciphering works in place.
    public byte[]? Data => IsDone ? answer.Data?.ToArray() : null;

    public void Send()
    {
        if (answer.Unsendable)
            throw new IOException("The network is down.");
        if (!answer.Stalls)
            (IsDone, Result, Error) = (true, answer.Result, answer.Error);
    }

    public void Abort()
    {
        if (!IsDone)
            (IsDone, Result, Error) = (true, WebRequestOutcome.ConnectionError, "Request aborted");
    }

    public void Dispose() { }
}
