using Pizza.Runtime.User;

namespace Pizza.Runtime.Core;

/// <summary>Gives the account's id to screens that stand outside the scopes.</summary>
public sealed class GameServicesProxy : Component
{
    private static readonly RunLocal<GameServicesProxy?> Latest = new(() => null);

    public static GameServicesProxy? Instance => Latest.Value;

    /// <summary>0 without an account, which is no error here: most copies of the game never have one.</summary>
    public int GetUserId => AccountService.IsSignedIn ? AccountService.GetUserId() : 0;

    [Inject]
    private IUserAccountService AccountService { get; set; } = null!;

    protected override void OnCreate() => Latest.Value = this;
}
