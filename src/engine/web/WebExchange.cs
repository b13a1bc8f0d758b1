/*
 * Sends one web request, follows its redirects by hand and turns the outcome, exceptions included,
 * into a WebReply. RunAsync makes a client for this one run and FollowAsync loops over the hops:
 * Compose builds each message, and RedirectOf decides whether there is another. HasConnected can
 * be read from elsewhere while this runs.
 */
using System.Text;

namespace LittlePizzeria.Engine;

/// <summary>The part of a <see cref="WebRequest"/> that runs off the frame loop, on a connection of its own.</summary>
internal sealed class WebExchange(WebRequest request)
{
    private const int MostRedirects = 5;

    /// <summary>
    /// Volatile, because the connection callback sets it on whatever thread it runs, while others
    /// may read it.
    /// </summary>
    private volatile bool _hasConnected;

    public bool HasConnected => _hasConnected;

    public async Task<WebReply> RunAsync(CancellationToken deadline, CancellationToken abort)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline, abort);
        try
        {
            using var client = CreateClient();
            return await FollowAsync(client, either.Token);
        }
        catch (Exception) when (either.IsCancellationRequested)
        {
            // Whatever was thrown once a token has fired counts as the cancellation. If both have
            // fired, the abort wins over the timeout.
            return abort.IsCancellationRequested
                ? WebReply.Failed(WebFailure.RequestCanceled, "The request was aborted.")
                : WebReply.Failed(WebFailure.Timeout, "The request timed out.");
        }
        catch (Exception cause)
        {
            return WebReply.Failed(cause);
        }
    }

    private HttpClient CreateClient() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        // Replies are read in it, so a cookie goes back exactly as it came.
        RequestHeaderEncodingSelector = (_, _) => Encoding.Latin1,
        SslOptions = request.Credentials?.ToOptions() ?? new(),
        PlaintextStreamFilter = (connection, _) =>
        {
            // Reached once a connection stands, after the handshake if there is TLS, and before
            // the request is written to it.
            _hasConnected = true;
            return ValueTask.FromResult(connection.PlaintextStream);
        },
    })
    {
        // Turns off the client's own time limit, which leaves timing to the deadline token. A
        // reply longer than the buffer limit makes SendAsync throw.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = request.LongestReply,
    };

    private async Task<WebReply> FollowAsync(HttpClient client, CancellationToken token)
    {
        var (address, method, body) = (new Uri(request.Url), request.Method, request.Body);
        for (var redirects = 0; ; redirects++)
        {
            // A message can be sent only once, so each hop needs a new one.
            using var message = Compose(address, method, body);
            using var response = await client.SendAsync(message, token);
            // After five followed redirects the sixth response is returned as it is, even if it
            // redirects again.
            if (redirects == MostRedirects || RedirectOf(response, address) is not { } next)
                return await WebReply.ReadAsync(response, address);

            address = next;
            // Only 307 and 308 repeat the method and body; after 301, 302 or 303 a POST goes on as
            // a GET without its body.
            if ((int)response.StatusCode is not (307 or 308))
                (method, body) = (HttpMethod.Get, null);
        }
    }

    private HttpRequestMessage Compose(Uri address, HttpMethod method, byte[]? body)
    {
        // The type of the content can be named only where there is content, be it empty.
        body ??= request.Headers.ContainsKey("Content-Type") ? [] : null;
        var content = body == null ? null : new ByteArrayContent(body);
        var message = new HttpRequestMessage(method, address) { Content = content };
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            // Content headers such as Content-Type are refused here and go to the content; without
            // content they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private Uri? RedirectOf(HttpResponseMessage response, Uri from)
    {
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308) || response.Headers.Location == null)
            return null;

        var to = new Uri(from, response.Headers.Location);
        // With a client certificate, a redirect must keep scheme, host and port. Without one the
        // host may change, but https never drops to http.
        var isAllowed = request.Credentials != null
            ? to.Scheme == from.Scheme && to.Authority == from.Authority
            : to.Scheme == from.Scheme || to.Scheme == Uri.UriSchemeHttps;
        return isAllowed ? to : null;
    }
}
