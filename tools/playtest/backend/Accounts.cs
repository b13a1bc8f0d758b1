/*
 * Plays the account service of the back end: signing up hands out a token, logging in trades it
 * for a session cookie, and the cookie then tells who is asking. Sessions live in memory only,
 * whereas the ID is read from the token itself. The collections and the counter are thread-safe,
 * since requests may overlap.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>A token names its own account, so that a game can still sign in after the stand-in was restarted.</summary>
public sealed partial class Accounts
{
    public const int FirstId = 1001;

    private readonly ConcurrentDictionary<string, int> _sessions = new();
    private readonly ConcurrentQueue<string> _secrets = new();
    /// <summary>
    /// Increment returns the raised value, so starting one below makes the first account 1001.
    /// </summary>
    private int _lastId = FirstId - 1;

    /// <summary>The secret part of every token and cookie that was handed out.</summary>
    public IReadOnlyCollection<string> Secrets => _secrets;

    internal Reply SignUp() =>
        Reply.Data(new { Done = true, Ajwt = $"stand-in.{Interlocked.Increment(ref _lastId)}.{NewSecret()}" });

    internal Reply LogIn(SeenRequest request)
    {
        // A body without a token becomes an empty text, which cannot match and is refused.
        if (Token().Match((string?)JsonNode.Parse(request.Body)?["AJWT"] ?? "") is not { Success: true } token)
            return Reply.Refusal("Unknown token");

        var cookie = $"session={NewSecret()}";
        _sessions[cookie] = int.Parse(token.Groups["id"].Value);
        return Reply.Data(new { Done = true }) with { SetCookie = $"{cookie}; Path=/; Secure; HttpOnly" };
    }

    /// <summary>
    /// Only the part before the first semicolon is looked up, which is the form LogIn stored as its
    /// key.
    /// </summary>
    internal Reply WhoAmI(SeenRequest request) =>
        _sessions.TryGetValue(request.Cookie?.Split(';')[0] ?? "", out var id)
            ? Reply.Data(new { ZeltoAuthAccount = new { ID = id, LastLoginAt = DateTime.UtcNow } })
            : Reply.Refusal("Not signed in");

    /// <summary>
    /// At most nine digits keep the ID within an int, so the parsing in LogIn cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^stand-in\.(?<id>[0-9]{1,9})\.\w+$")]
    private static partial Regex Token();

    private string NewSecret()
    {
        var secret = RandomNumberGenerator.GetHexString(32);
        _secrets.Enqueue(secret);
        return secret;
    }
}
