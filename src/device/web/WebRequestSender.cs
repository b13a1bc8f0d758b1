using System.Text;

namespace ZeltoCore.Utils;

/// <summary>
/// Fetches JSON. A failed request, or an answer of 400 or above, raises an <see cref="HttpRequestException"/>;
/// garbage does not.
/// </summary>
public sealed class WebRequestSender
{
    public Task<T?> GetRequest<T>(string url) => SendAsync<T>(WebRequest.Get(url));

    public Task<T?> PostRequest<T>(string url, string json) => SendAsync<T>(new WebRequest(HttpMethod.Post, url)
    {
        Body = Encoding.UTF8.GetBytes(json),
        Headers = { ["Content-Type"] = "application/json" },
    });

    private static async Task<T?> SendAsync<T>(WebRequest request)
    {
        using (request)
        {
            await request.SendAsync();
            return IsSuccess(request)
                ? await Task.Run(() => LenientJson.Read<T>(request.Text))
                : throw new HttpRequestException(request.Error);
        }
    }

    /// <summary>Any answer below 400, a redirect that was not followed among them.</summary>
    private static bool IsSuccess(WebRequest request) =>
        request.Error == null || request is { Failure: WebFailure.ProtocolError, Status: < 400 };
}
