namespace Pizza.Runtime.User;

public interface IUserAccountService
{
    bool IsSignedIn { get; }

    Task InitAsync();

    /// <summary>0 until the back end has said who this is.</summary>
    int GetUserId();

    string? GetDeviceId();
}
