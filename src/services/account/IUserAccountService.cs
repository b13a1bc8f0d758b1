namespace Pizza.Runtime.User;

public interface IUserAccountService
{
    Task InitAsync();

    /// <summary>0 until the back end has said who this is, and each read till then logs an error.</summary>
    int GetUserId();

    string? GetDeviceId();
}
