/*
 * Groups the accounts, app record and user of the identity reply. UserAccountService keeps the
 * latest accepted one and takes the player's id from it.
 */
namespace Pizza.Runtime.User;

/// <summary>Who the back end says this is.</summary>
public sealed class UserModel
{
    public LocalAccount? LocalAccount { get; set; }
    /// <summary>
    /// The part that sign-in depends on: WhoAmIAsync throws if it is null, and its ID is what
    /// GetUserId returns.
    /// </summary>
    public AuthAccount? ZeltoAuthAccount { get; set; }
    public Store? Store { get; set; }
    public User? User { get; set; }
}

public sealed class LocalAccount
{
    /// <summary>
    /// Not the id that the game reports; that one comes from ZeltoAuthAccount.
    /// </summary>
    public int ID { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public object? UnderDeletionAt { get; set; }
}

/// <summary>The back end's record of this app.</summary>
public sealed class Store
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public string? Key { get; set; }
    public object? Meta { get; set; }
    public string? ApplePackageName { get; set; }
    public string? GooglePackageName { get; set; }
    public bool WithProfiles { get; set; }
}

/// <summary>
/// Has an ID of its own, which GetUserId does not return either.
/// </summary>
public sealed class User
{
    public int ID { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public object? State { get; set; }
    public object? Meta { get; set; }
    public object? Locale { get; set; }
    public int MaxNumberOfProfiles { get; set; }
}
