/*
 * Gives each back end operation its path, body and reply type, and hands it to
 * NetworkServiceRequest with the default time-out. Get and Post are the two ways there, and
 * nothing is kept between calls. Without a transport HasBackend is false and every operation
 * throws, so that property has to be checked first.
 */
using Pizza.Runtime.ABTest;
using Pizza.Runtime.User;
using static Pizza.Runtime.Network.NetworkModel;
using static Pizza.Runtime.Network.NetworkServiceRequest;

namespace Pizza.Runtime.Network;

/// <summary>The back end's operations.</summary>
/// <param name="serviceAddress">Gives the bodies their store key. None in a game that has no back end.</param>
/// <param name="request">None in a game that has no back end.</param>
/// <param name="storeKey">As the address has it.</param>
public sealed class NetworkRequests(ServiceAddress? serviceAddress, NetworkServiceRequest? request, string? storeKey)
{
    public bool HasBackend => request != null;

    public string? StoreKey => storeKey;

    private string? BodyStoreKey => serviceAddress?.StoreKey;

    /// <summary>
    /// Read while the call is being made, not inside a task, so a missing back end throws at the
    /// caller before there is anything to await.
    /// </summary>
    private NetworkServiceRequest Transport => request ?? throw new InvalidOperationException("No back end is set.");

    public Task<Response<UserModel>?> WhoAmIAsync() => Get<UserModel>("user/whoami");

    /// <summary>
    /// The names in the anonymous objects become the JSON keys, so renaming one changes the
    /// request.
    /// </summary>
    public Task<Response<SignModel>?> SilentSignAsync() =>
        Post<SignModel>("account/silentSignup", new { storeKey = BodyStoreKey }, saveCookie: false);

    /// <summary>
    /// The one operation that stores the reply's cookie, which later requests then send. The key
    /// AJWT is also what makes the transport leave this body out of its log.
    /// </summary>
    public Task<Response<BaseModel>?> SilentLoginAsync(string? ajwt) =>
        Post<BaseModel>("account/silentLogin", new { AJWT = ajwt, storeKey = BodyStoreKey }, saveCookie: true);

    public Task<Response<List<AbTestModel.Event>>?> GetEvents() => Get<List<AbTestModel.Event>>("events");

    public Task<Response<List<AbTestModel.AbTest>>?> GetAbTests() => Get<List<AbTestModel.AbTest>>("abtest");

    public Task<Response<AbTestModel.AbTestWithVariant>?> GetAbTestVariant(int id) =>
        Get<AbTestModel.AbTestWithVariant>(FormattableString.Invariant($"abtest/{id}"));

    private Task<Response<T>?> Get<T>(string path) =>
        Transport.SendAsync<T>(path, HttpMethod.Get, saveCookie: false, DefaultTimeOut);

    private Task<Response<T>?> Post<T>(string path, object body, bool saveCookie) =>
        Transport.SendAsync<T, object>(path, HttpMethod.Post, body, saveCookie, DefaultTimeOut);
}
