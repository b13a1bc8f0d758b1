using System.Text;

namespace ZeltoCore.Utils;

/// <summary>Fetches JSON. A failed request raises an <see cref="HttpRequestException"/>; garbage does not.</summary>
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
            return request.Error == null
                ? await Task.Run(() => LenientJson.Read<T>(request.Text))
                : throw new HttpRequestException(request.Error);
        }
    }
}
