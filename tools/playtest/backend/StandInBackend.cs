/*
 * Runs two loopback servers that differ in their routes and in whether they are given the
 * certificate authority. Both send each request through one shared path: a reply set for that path
 * wins, otherwise the server's own route table answers, and then the request is recorded and
 * announced. The account routes hand over to the shared accounts object, so a sign-up can affect
 * later requests. Settings written to a folder carry both servers' addresses and the certificates
 * that a client needs.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>
/// All that a publisher would run, on loopback: the back end behind mutual TLS, and beside it in plain HTTP the
/// connection check, the ingestion of events and the bonus switch.
/// </summary>
public sealed class StandInBackend : IDisposable
{
    /// <summary>
    /// The secure server and the files from WriteSettings share this one authority, so the client's
    /// certificate and root match what the server was given.
    /// </summary>
    private readonly Authority _authority = new();
    private readonly ConcurrentQueue<SeenRequest> _requests = new();
    private readonly LoopbackServer _secure;
    private readonly LoopbackServer _plain;

    public StandInBackend()
    {
        _secure = new LoopbackServer(request => Answer(request, AnswerOperation), _authority);
        _plain = new LoopbackServer(request => Answer(request, AnswerPlain));
    }

    /// <summary>Raised on the server's threads.</summary>
    public event Action<SeenRequest, Reply>? Answered;

    public string SecureUrl => _secure.Url;
    public string PlainUrl => _plain.Url;
    public Accounts Accounts { get; } = new();
    public IReadOnlyCollection<SeenRequest> Requests => _requests;

    /// <summary>Replies, by path, that take the place of the true ones.</summary>
    public ConcurrentDictionary<string, Reply> Overrides { get; } = new();

    /// <summary>Writes settings that lead the game here, and beside them the certificates that they name.</summary>
    /// <returns>The path of the settings file.</returns>
    public string WriteSettings(string folder)
    {
        var settings = new
        {
            ConnectionCheckUrl = $"{PlainUrl}/check",
            RateBonusUrl = $"{PlainUrl}/bonus",
            Backend = new
            {
                Url = SecureUrl,
                ApiVersion = "v1",
                StoreKey = "stand-in-store",
                ClientCertificate = "client.p12",
                TrustedRoot = "root.pem",
            },
            Analytics = new { Address = $"{PlainUrl}/track", Token = "own-project", CommonToken = "common-project" },
        };

        // Creating the folder comes first, as the writes below need it; an existing folder is
        // kept.
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "settings.json");
        // File names are read back from the settings object, so the files and the entries that
        // name them cannot drift apart.
        File.WriteAllBytes(Path.Combine(folder, settings.Backend.ClientCertificate), _authority.IssueForClient());
        File.WriteAllText(Path.Combine(folder, settings.Backend.TrustedRoot), _authority.Root.ExportCertificatePem());
        File.WriteAllText(path, JsonSerializer.Serialize(settings, new JsonSerializerOptions { WriteIndented = true }));
        return path;
    }

    public void Dispose()
    {
        _secure.Dispose();
        _plain.Dispose();
    }

    private static Reply AnswerPlain(SeenRequest request) => (request.Method, request.Path) switch
    {
        ("GET", "/check") => new Reply(),
        ("GET", "/bonus") => new Reply("""{"isActive":true}"""),
        ("POST", "/track") => new Reply("1"),
        _ => new Reply(Status: 404),
    };

    /// <summary>
    /// The "v1" in these paths has to agree with ApiVersion in WriteSettings, and the last path
    /// with the Id in the list of tests. Anything unmatched, a wrong method included, gets 404.
    /// </summary>
    private Reply AnswerOperation(SeenRequest request) => (request.Method, request.Path) switch
    {
        ("POST", "/v1/account/silentSignup") => Accounts.SignUp(),
        ("POST", "/v1/account/silentLogin") => Accounts.LogIn(request),
        ("GET", "/v1/user/whoami") => Accounts.WhoAmI(request),
        ("GET", "/v1/events") => Reply.Data(new[]
        {
            new { Name = "launch_first_time", Enabled = true },
            new { Name = "session_start", Enabled = true },
            new { Name = "retired_event", Enabled = false },
        }),
        ("GET", "/v1/abtest") => Reply.Data(new[] { new { Id = 1, Name = "example", Enabled = true } }),
        ("GET", "/v1/abtest/1") => Reply.Data(
            new { Enabled = true, Variant = 1, Variants = new[] { new { Data = "A" }, new { Data = "B" } } }),
        _ => new Reply(Status: 404),
    };

    private Reply Answer(SeenRequest request, Func<SeenRequest, Reply> truly)
    {
        // An override is found by path alone, so it holds for every method and on both servers.
        // The true answer is then not worked out at all: an overridden sign-up leaves Accounts
        // untouched.
        var reply = Overrides.GetValueOrDefault(request.Path) ?? truly(request);
        // Recorded before the event is raised, so a handler already finds the request in Requests.
        // The handlers run before the reply is returned, and a slow one delays it.
        _requests.Enqueue(request);
        Answered?.Invoke(request, reply);
        return reply;
    }
}
