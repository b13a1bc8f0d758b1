using Pizza.Runtime.Network;

namespace Pizza.Runtime.User;

public sealed class SignModel : NetworkModel.BaseModel
{
    /// <summary>The account's token: a credential, never to be logged.</summary>
    public string? Ajwt { get; set; }
}
