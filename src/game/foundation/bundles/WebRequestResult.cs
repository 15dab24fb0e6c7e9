/*
 * Copies what a request reports into values of its own and keeps no reference to the request, so a
 * failure can still be described after the request is disposed.
 */
namespace EncryptedAsset.Runtime;

/// <summary>What went wrong with a request.</summary>
public sealed class WebRequestResult
{
    public WebRequestResult(IWebRequest request)
    {
        (Result, ResponseCode, Method, Url) = (request.Result, request.ResponseCode, request.Method, request.Url);
        // Reads the Result assigned just above, so the order matters. The handler's text is
        // appended only to a processing error.
        Error =
            Result == WebRequestOutcome.DataProcessingError && request.HandlerError.Length > 0
                ? $"{request.Error} : {request.HandlerError}"
                : request.Error;
    }

    /// <summary>
    /// ResponseCode stays 0 here, so ToString leaves out its middle line.
    /// </summary>
    public WebRequestResult(WebRequestOutcome result, string error, string url) =>
        (Result, Error, Method, Url) = (result, error, "GET", url);

    public string Error { get; set; }
    public long ResponseCode { get; }
    public WebRequestOutcome Result { get; }
    public string Method { get; }
    public string Url { get; }

    public override string ToString() =>
        $"{Result} : {Error}\n"
        + (ResponseCode > 0 ? $"ResponseCode : {ResponseCode}, Method : {Method}\n" : "")
        + $"url : {Url}";
}
