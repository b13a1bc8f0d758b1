/*
 * Mirrors the account part of the back end's identity reply, with its e-mail and provider sign-ins
 * as nested entries.
 */
namespace Pizza.Runtime.User;

/// <summary>The account as the back end sends it. The game reads only its id.</summary>
public sealed class AuthAccount
{
    /// <summary>
    /// Stays 0 if never set, the same number that GetUserId gives before sign-in.
    /// </summary>
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? Email { get; set; }
    public bool AllowMarketing { get; set; }
    public DateTime LastLoginAt { get; set; }
    public DateTime LastUsedAt { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public object? DeletedAt { get; set; }
    /// <summary>
    /// Null rather than empty when unset, as is ProviderAuths, so check before enumerating.
    /// </summary>
    public List<EmailAuth>? EmailAuths { get; set; }
    public List<ProviderAuths>? ProviderAuths { get; set; }
}

public sealed class EmailAuth
{
    public string? Email { get; set; }
    public bool Verified { get; set; }
    public DateTime CreatedAt { get; set; }
}

/// <summary>
/// One provider's entry, despite the plural name; the account holds a list of these.
/// </summary>
public sealed class ProviderAuths
{
    public string? Provider { get; set; }
    public int Id { get; set; }
    public int AccountId { get; set; }
    public string? ProviderId { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
}
