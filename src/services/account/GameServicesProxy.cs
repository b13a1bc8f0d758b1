using Pizza.Runtime.User;

namespace Pizza.Runtime.Core;

/// <summary>Gives the account's id to screens that stand outside the scopes.</summary>
public sealed class GameServicesProxy : Component
{
    private static readonly RunLocal<GameServicesProxy?> Latest = new(() => null);

    public static GameServicesProxy? Instance => Latest.Value;

    /// <summary>As the account service has it.</summary>
    public int GetUserId => AccountService.GetUserId();

    [Inject]
    private IUserAccountService AccountService { get; set; } = null!;

    protected override void OnCreate() => Latest.Value = this;
}
