/*
 * Signs the player in and answers for the account's id. InitAsync logs in with the stored token,
 * or signs up for one if there is none; both ways end in WhoAmIAsync, which fills _userModel.
 * GetUserId reads that model, so it has an id only after this has succeeded.
 */
using Pizza.Runtime.Analytics;
using Pizza.Runtime.Network;
using Pizza.Runtime.Secrets;
using Pizza.Runtime.Storage;

namespace Pizza.Runtime.User;

/// <summary>The anonymous account: signed up at the first launch, and signed in by its token ever after.</summary>
public sealed class UserAccountService(
    NetworkRequests networkRequests,
    IEventService eventService,
    EventDataService eventDataService,
    LocalDevice localDevice) : IUserAccountService
{
    private const string TokenKey = "ajwt";
    private const string AccountIdKey = "auth_id";

    private readonly PlayerStorage _playerStorage = new("userService");
    private UserModel? _userModel;

    /// <summary>
    /// Built on first use, since a field initializer could not refer to _playerStorage.
    /// </summary>
    private StoredSecret Token => field ??=
        new(TokenKey, () => _playerStorage.LoadOr(TokenKey, ""), token => _playerStorage.Save(TokenKey, token));

    public async Task InitAsync()
    {
        // Comes before the requests, so the events have the device id even if the sign-in fails.
        eventDataService.SetDeviceId(GetDeviceId());
        await IdentUser();
        // Reached only after a successful sign-in, so GetUserId has an account to read. It is not
        // awaited: InitAsync completes before the property is set.
        SetAccountID().Forget();
    }

    public int GetUserId()
    {
        if (_userModel?.ZeltoAuthAccount is { } account)
            return account.ID;

        Log.Error("user model is null");
        return 0;
    }

    public string? GetDeviceId() => localDevice.CurrentDevice.DeviceID;

    // A token that is rejected is kept: a back end's bad day must not cost the player the account.
    private Task IdentUser() => Token.Read() is { Length: > 0 } token ? SilentLogin(token) : SilentSignUp();

    private async Task SilentSignUp()
    {
        var token = (await networkRequests.SilentSignAsync()).Payload().Ajwt;
        await LogIn(token);
        // Written only once the login has succeeded; after a failure nothing is stored, and the
        // next launch signs up again.
        Token.Write(token);
    }

    private Task SilentLogin(string token) =>
        token.Length > 0 ? LogIn(token) : throw new InvalidDataException("[UserAccountService] Token is empty");

    private async Task LogIn(string? token)
    {
        await networkRequests.SilentLoginAsync(token);
        await WhoAmIAsync();
    }

    private async Task WhoAmIAsync()
    {
        var userModel = (await networkRequests.WhoAmIAsync()).Payload();
        // Checked before anything is kept, so a reply without an account leaves the saved id and
        // the current model untouched.
        var account = userModel.ZeltoAuthAccount
            ?? throw new InvalidDataException("The back end's reply names no account.");
        _playerStorage.Save(AccountIdKey, account.ID);
        _userModel = userModel;
    }

    private async Task SetAccountID()
    {
        await Wait.NextFrame();
        eventService.SetUserProperty("account_id", GetUserId());
    }
}
