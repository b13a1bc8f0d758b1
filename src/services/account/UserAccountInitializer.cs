using Pizza.Runtime.Network;

namespace Pizza.Runtime.User;

/// <summary>Signs in once in a run, as soon as there is a connection. A failure waits for the next launch.</summary>
public sealed class UserAccountInitializer(
    IUserAccountService accountService, InternetChecker internetChecker, NetworkRequests networkRequests)
    : IInitializable
{
    public void Initialize()
    {
        if (networkRequests.HasBackend)
            SignInAsync().Forget();
    }

    private async Task SignInAsync()
    {
        await internetChecker.AwaitConnectionAsync();
        await accountService.InitAsync();
    }
}
