using System.Text;

namespace LittlePizzeria.Engine;

/// <summary>
/// One HTTP request. All of its work is done off the frame loop, and its end is told in the loop. It raises nothing:
/// a failure shows in <see cref="Failure"/> and <see cref="Error"/>.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url) : IDisposable
{
    /// <summary>However quick the reply, it never comes before the sender has gone on.</summary>
    private const ConfigureAwaitOptions BackInTheLoop =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    private readonly CancellationTokenSource _abort = new();
    private WebExchange? _exchange;
    private WebReply _reply = new();

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; init; }

    /// <summary>Real time, from the look-up of the host to the last byte of the reply.</summary>
    public TimeSpan TimeOut { get; init; } = Timeout.InfiniteTimeSpan;

    /// <summary>Bytes. A longer reply is a failure.</summary>
    public int LongestReply { get; init; } = 16 << 20;

    /// <summary>A request that has them follows no redirect to another host.</summary>
    public WebCredentials? Credentials { get; init; }

    /// <summary>The HTTP status; 0 while there is no reply.</summary>
    public int Status => _reply.Status;

    /// <summary>Where the reply came from, after any redirects.</summary>
    public string ReplyUrl => _reply.Url ?? url;

    public byte[] Bytes => _reply.Bytes;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public WebFailure Failure => _reply.Failure;

    /// <summary>None unless the request has failed.</summary>
    public string? Error => _reply.Error;

    /// <summary>False proves that the server has seen nothing of the request so far: no connection was made.</summary>
    public bool MayHaveArrived => _exchange is { HasConnected: true };

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Several headers of one name come joined by commas.</summary>
    public string? GetReplyHeader(string name) => _reply.Headers.GetValueOrDefault(name);

    public WebOperation Send() => new(SendAsync());

    public async Task SendAsync()
    {
        if (_exchange != null)
            throw new InvalidOperationException("A request is sent only once.");

        var (exchange, abort) = (_exchange = new WebExchange(this), _abort.Token);
        using var deadline = new CancellationTokenSource(TimeOut, Runtime.Current.Platform.Calendar);

        // Even the start of an exchange can block, while proxies are looked up and certificates are read.
        _reply = await Task.Run(() => exchange.RunAsync(deadline.Token, abort)).ConfigureAwait(BackInTheLoop);
    }

    /// <summary>Aborts a request that is under way.</summary>
    public void Dispose() => _abort.CancelAsync();
}
