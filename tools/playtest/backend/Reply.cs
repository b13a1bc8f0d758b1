using System.Text.Json;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>What the stand-in answers to one request.</summary>
public sealed record Reply(string Body = "", int Status = 200)
{
    /// <summary>The request is read, and the connection is then held open in silence.</summary>
    public static Reply Silence { get; } = new(Status: 0);

    public string? SetCookie { get; init; }
    public string? Location { get; init; }

    public static Reply Data(object data) => new(JsonSerializer.Serialize(new { Data = data }));

    public static Reply Refusal(string why) => new(
        JsonSerializer.Serialize(new { Error = new { Code = 401, Description = why, StatusCode = "Unauthorized" } }));

    public static Reply Redirect(string to) => new(Status: 307) { Location = to };
}
