/*
 * Sends requests to the back end and reads its replies into Response envelopes. Both SendAsync
 * overloads log the call, build a WebRequest with the credentials and the stored cookie, and leave
 * the rest to WaitResponseAsync. That method throws RequestException both for a failed transfer
 * and for an error inside the envelope, so callers handle one type for the two. The cookie is the
 * only state that lasts from one request to the next.
 */
using System.Text;
using Newtonsoft.Json;
using Pizza.Runtime.Secrets;
using ZeltoCore.Utils;
using static Pizza.Runtime.Network.NetworkModel;

namespace Pizza.Runtime.Network;

/// <summary>The back end's transport: JSON over mutual TLS, with the stored session cookie.</summary>
/// <param name="baseUrl">Ends in a slash.</param>
public sealed class NetworkServiceRequest(string baseUrl, WebCredentials credentials, bool sendLogs)
{
    /// <summary>Milliseconds.</summary>
    public const int DefaultTimeOut = 10_000;

    /// <summary>Bytes. Far above any true reply, and little enough to log and store within a frame.</summary>
    private const int LongestReply = 256 << 10;

    /// <summary>
    /// This code and the next fill ErrorDescription.Code when a failure brought no HTTP status, so
    /// a 408 may come from the local time limit as well as from the server.
    /// </summary>
    private const int TimeOutCode = 408;
    private const int TransportFailureCode = 400;
    private const string CookieKey = "service-cookie";

    /// <summary>
    /// Each write is flushed at once, so that the session does not depend on a later save.
    /// </summary>
    private readonly StoredSecret _cookie = new(CookieKey, () => Preferences.GetString(CookieKey), sealedCookie =>
    {
        Preferences.SetString(CookieKey, sealedCookie ?? "");
        Preferences.Flush();
    });

    /// <returns>None, or an empty envelope, for a reply that makes no sense.</returns>
    public Task<Response<TResponse>?> SendAsync<TResponse>(
        string url, HttpMethod httpMethod, bool saveCookie, int timeOut)
    {
        Report($"Request {httpMethod} to {url}");
        return WaitResponseAsync<TResponse>(CreateWebRequest(url, httpMethod, timeOut, json: null), saveCookie);
    }

    public Task<Response<TResponse>?> SendAsync<TResponse, TRequest>(
        string url, HttpMethod httpMethod, TRequest data, bool saveCookie, int timeOut)
    {
        var json = JsonConvert.SerializeObject(data);
        Report($"Request {httpMethod} to {url}{UnlessSecret($"\nJson: {json}")}");
        return WaitResponseAsync<TResponse>(CreateWebRequest(url, httpMethod, timeOut, json), saveCookie);
    }

    /// <summary>
    /// Drops the whole text, not just the value, once "ajwt" occurs in it in any letter case. It
    /// covers bodies and replies alike, and the log keeps the line that names the request.
    /// </summary>
    private static string UnlessSecret(string json) =>
        json.Contains("ajwt", StringComparison.OrdinalIgnoreCase) ? "" : json;

    /// <summary>
    /// An HTTP 503 gives code 503 with StatusCode "ProtocolError", a time-out gives 408 with
    /// "Timeout", and any other failure 400 with its own name.
    /// </summary>
    private static ErrorDescription DescribeFailure(WebRequest request) => new(
        request.Failure switch
        {
            WebFailure.ProtocolError => request.Status,
            WebFailure.Timeout => TimeOutCode,
            _ => TransportFailureCode,
        },
        request.Error,
        request.Failure.ToString());

    /// <summary>
    /// The path is joined to the base as it stands, so it must not start with a slash. Without json
    /// the request has no body.
    /// </summary>
    private WebRequest CreateWebRequest(string url, HttpMethod method, int timeOut, string? json) =>
        new(method, baseUrl + url)
        {
            Credentials = credentials,
            TimeOut = TimeSpan.FromMilliseconds(timeOut),
            LongestReply = LongestReply,
            Headers = { ["Content-Type"] = "application/json", ["Cookie"] = _cookie.Read() ?? "" },
            Body = json == null ? null : Encoding.UTF8.GetBytes(json),
        };

    private async Task<Response<T>?> WaitResponseAsync<T>(WebRequest request, bool saveCookie)
    {
        var path = new Uri(request.Url).AbsolutePath;
        using (request)
            await request.SendAsync();
        if (request.Error != null)
            throw new RequestException(DescribeFailure(request), path);

        // Only the first line is parsed, so the envelope must stand on one line. ReadLine gives
        // null only when the text is empty.
        var line = new StringReader(request.Text).ReadLine() ?? throw new InvalidDataException($"{path} sent nothing.");
        // Parsing runs on the thread pool, so a long reply does not hold up the calling thread.
        var response = await Task.Run(() => LenientJson.Read<Response<T>>(line));
        Report($"Received {request.ReplyUrl} | Method : {request.Method}\n{typeof(T)}:{UnlessSecret($" {line}")}");
        // The back end can report an error in a reply whose transfer succeeded, hence this second
        // check.
        if (response?.Error is { } error)
            throw new RequestException(error, path);

        // Comes after both error checks, so a refused login leaves the former cookie in place, as
        // does a reply without Set-Cookie.
        if (saveCookie && request.GetReplyHeader("Set-Cookie") is { Length: > 0 } cookie)
            _cookie.Write(cookie);
        return response;
    }

    private void Report(string message)
    {
        if (sendLogs)
            Log.Info(message);
    }
}
