/*
 * Carries the request and response bodies of a JSON-RPC 2.0 call. A request's id is taken from the
 * clock at each read, so two requests read within one second share it.
 */
using ZeltoCore.Utils.Extensions;

namespace ZeltoCore.Utils;

public sealed class RequestData(Dictionary<string, object?> @params)
{
    public string JsonRpc => "2.0";

    /// <summary>The time of reading, in Unix seconds.</summary>
    public long Id => Clock.UtcNow.UnixTime();

    public Dictionary<string, object?> Params { get; set; } = @params;
}

public sealed class ResponseData<T>
{
    public long Id { get; set; }
    public string? JsonRpc { get; set; }
    public T? Result { get; set; }
    public ErrorData? Error { get; set; }
}

public sealed class ErrorData
{
    public int Code { get; set; }
    public string? Message { get; set; }
    public string? Data { get; set; }
}
