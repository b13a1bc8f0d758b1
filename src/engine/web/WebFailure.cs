namespace LittlePizzeria.Engine;

public enum WebFailure
{
    None,

    /// <summary>The server answered, with a status of failure or a redirect that is not followed.</summary>
    ProtocolError,
    Timeout,
    InvalidRequest,
    NameResolutionFailure,
    ConnectFailure,
    SecureChannelFailure,
    ReceiveFailure,
    RequestCanceled,
}
