namespace Pizza.Runtime.Network;

/// <summary>What all of the back end's operations share.</summary>
public static class NetworkModel
{
    /// <param name="Url">Scheme and host, without a slash at the end.</param>
    /// <param name="StoreKey">Tells the back end which app is calling.</param>
    /// <param name="Name">A label that no request uses.</param>
    public sealed record ServiceAddress(string Url, string ApiVersion, string? StoreKey, string? Name = null)
    {
        /// <summary>What every path is put after, joined as written: a slash too many shows in the requests.</summary>
        public string BaseUrl => Url + "/" + ApiVersion + "/";
    }

    /// <summary>The envelope of every reply.</summary>
    public sealed class Response<T>
    {
        public T? Data { get; set; }
        public ErrorDescription? Error { get; set; }
        public string? Description { get; set; }
    }

    public sealed record ErrorDescription(int Code, string? Description, string? StatusCode);

    public sealed class RequestException(ErrorDescription error, string path)
        : Exception($"Description: {error.Description} | Code: {error.Code} | StatusCode: {error.StatusCode}\n")
    {
        public ErrorDescription ErrorDescription => error;
        public string Path => path;
    }

    public class BaseModel
    {
        public bool Done { get; set; }
    }

    /// <summary>The payload of a reply that must have one.</summary>
    public static T Payload<T>(this Response<T>? reply)
        where T : class => reply?.Data ?? throw new InvalidDataException("The back end's reply holds no data.");
}
