/*
 * Holds the outcome of a web request, whether or not a server answered. ReadAsync fills it from a
 * response, while the Failed overloads leave the status at 0, the address null, and headers and
 * bytes empty.
 */
namespace LittlePizzeria.Engine;

internal sealed record WebReply
{
    public int Status { get; init; }
    public string? Url { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];
    public byte[] Bytes { get; init; } = [];
    public WebFailure Failure { get; init; }
    public string? Error { get; init; }

    public static WebReply Failed(WebFailure failure, string error) => new() { Failure = failure, Error = error };

    /// <summary>
    /// A malformed address throws a FormatException and so ends as InvalidRequest. Failures not
    /// listed, such as a reply over the size limit, become ReceiveFailure. The message is taken
    /// from the innermost exception, nearest to the cause.
    /// </summary>
    public static WebReply Failed(Exception cause) => Failed(
        cause switch
        {
            HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } =>
                WebFailure.NameResolutionFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => WebFailure.ConnectFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                WebFailure.SecureChannelFailure,
            FormatException or NotSupportedException => WebFailure.InvalidRequest,
            _ => WebFailure.ReceiveFailure,
        },
        cause.GetBaseException().Message);

    public static async Task<WebReply> ReadAsync(HttpResponseMessage response, Uri source)
    {
        var status = (int)response.StatusCode;
        // An error status still keeps its headers and body. Header names are looked up regardless
        // of case, and repeated values are joined, so "a" and "b" read as "a,b".
        return new WebReply
        {
            Status = status,
            Url = source.AbsoluteUri,
            Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated).ToDictionary(
                header => header.Key, header => string.Join(',', header.Value), StringComparer.OrdinalIgnoreCase),
            Bytes = await response.Content.ReadAsByteArrayAsync(),
            Failure = response.IsSuccessStatusCode ? WebFailure.None : WebFailure.ProtocolError,
            Error = response.IsSuccessStatusCode ? null : $"The server answered {status} ({response.StatusCode}).",
        };
    }
}
