/*
 * Holds what analytics stores under the "analytics" storage: session and version data, user
 * properties, the allowed event names and the events waiting for upload. The constructor loads
 * each part from its own key, and Init then counts the session and notes the app version.
 * EventService adds pending records built on GetUserProperty, and EventUploader takes them from
 * TempEventData and removes them by key. Data is written back when it raises Modified, the other
 * parts by the methods that change them.
 */
using Newtonsoft.Json.Linq;
using Pizza.Runtime.ABTest.InApp;
using Pizza.Runtime.Analytics.Data;
using Pizza.Runtime.Core;
using Pizza.Runtime.Extensions;
using Pizza.Runtime.Storage;
using Pizza.Runtime.Store;
using ZeltoCore.Utils.Threading;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;

namespace Pizza.Runtime.Analytics;

/// <summary>What analytics keeps between runs, and the properties that every event has.</summary>
public sealed class EventDataService : DisposableWithCts
{
    private const string DataKey = "user_pref";
    private const string UserPropertyKey = "user_prop";
    private const string PendingKey = "test_events";
    private const string AllowedKey = "allowed_events";
    private const string FirstVersionInsertedKey = "not_monetized_version_inserted";
    private const string FirstVersion = "1.0.0";

    private readonly PlayerStorage _userPrefs = new("analytics");
    private readonly AnalyticsConfig _config;
    /// <summary>
    /// Not stored: it is null until SetDeviceId is called, and each event takes the value that
    /// holds when its properties are built.
    /// </summary>
    private string? _deviceId;

    // The analytics project tells apart only the two phones' systems; any other machine is a developer's.
    private string _os = "Editor";

    public EventDataService(AnalyticsConfig config)
    {
        _config = config;
        UserProperty = _userPrefs.LoadOr(UserPropertyKey, new JObject());
        TempEventData = _userPrefs.LoadOr(PendingKey, new JObject());
        Data = _userPrefs.LoadOr(DataKey, new AnalyticData { AppAllVersion = [Info.AppVersion] });
        AllowedEvents = _userPrefs.LoadOr<string[]>(AllowedKey, []);
        // The marker key, not the version list, decides, so the insertion is made once per
        // storage: a list of 2.0 becomes 1.0.0, 2.0, and the next start finds the key and leaves
        // the list alone.
        if (!_userPrefs.IsExists(FirstVersionInsertedKey))
        {
            Log.Info($"[EventDataService] Inserting {FirstVersion} version for old user analytics");
            InsertNotMonetizedVersion(FirstVersion);
        }

        Data.Modified += Modified;
    }

    public AnalyticData Data { get; }
    /// <summary>
    /// The list stored by an earlier run serves until SetAllowedEvents replaces it. With nothing
    /// stored it is empty, and EventService then turns down every event.
    /// </summary>
    public IReadOnlyList<string> AllowedEvents { get; private set; }
    public JObject UserProperty { get; }

    /// <summary>The events that wait for their upload, oldest first, each under a key of its own.</summary>
    public JObject TempEventData { get; }

    private static DeviceInfo Info => Host.Device.Info;

    /// <summary>Starts the session.</summary>
    public void Init()
    {
        // Older versions counted their launches only for the rating prompt.
        Data.Session = Data.Session == 0 && UserGroupInfo.IsOldUser() ? RatePrefs.RateSession : Data.Session + 1;
        Log.Info($"[EventDataService] Initialized session: {Data.Session}");
        // Reached with 1 when the stored count was 0 and the player is not an old one. A stored 4
        // has become 5 by now, so the earlier launch time stays.
        if (Data.Session == 1)
            Data.LaunchFirstTime = Clock.UtcNow.UnixTime();
        // Adding at the end keeps the versions in the order they were met, and GetUserProperty
        // reports the first as min_app_version. Running the same version again adds nothing.
        if (!Data.AppAllVersion.Contains(Info.AppVersion))
            Data.AppAllVersion = [.. Data.AppAllVersion, Info.AppVersion];
        _os = Info.System switch
        {
            SystemKind.Android => "Android",
            SystemKind.IPhone => "iOS",
            _ => _os,
        };
    }

    public void SetDeviceId(string? id) => _deviceId = id;

    public void SetAllowedEvents(string[] names)
    {
        AllowedEvents = names;
        _userPrefs.Save(AllowedKey, names);
    }

    public void SetUserProperty(string key, JToken value)
    {
        UserProperty[key] = value;
        _userPrefs.Save(UserPropertyKey, UserProperty);
    }

    public void AddPending(JObject record)
    {
        // A fresh GUID keeps two records from sharing a key, which Add would refuse. JObject keeps
        // the order of insertion, and by that the uploader finds the oldest.
        TempEventData.Add(Guid.NewGuid().ToString(), record);
        _userPrefs.Save(PendingKey, TempEventData);
    }

    public void RemovePending(IEnumerable<string> keys)
    {
        // Remove passes over a key that is no longer there, and the store is saved once, after the
        // whole batch is out.
        foreach (var key in keys)
            TempEventData.Remove(key);
        _userPrefs.Save(PendingKey, TempEventData);
    }

    /// <summary>
    /// Builds a new object at each call, so EventService may add to it freely. The names used here
    /// are thereby taken: adding one of them again throws. The flag changes only the token.
    /// </summary>
    public JObject GetUserProperty(bool commonRizuDidePanel) => new()
    {
        ["token"] = commonRizuDidePanel ? _config.CommonRizuDideToken : _config.Token,
        ["app_language"] = Localization.Current.Name,
        ["mp_country_code"] = DeviceProperties.DeviceCountry,
        ["device_model"] = Info.Model,
        ["device_type"] = Info.Kind.ToString(),
        ["os_version"] = Info.SystemVersion,
        ["first_launch_date"] = Data.LaunchFirstTime.ToDateTime(),
        ["current_app_version"] = Info.AppVersion,
        ["min_app_version"] = Data.AppAllVersion.FirstOrDefault(),
        ["all_app_versions"] = Data.AppAllVersion.GetSingleStringFromList(", "),
        ["distinct_id"] = _deviceId,
        ["session"] = Data.Session,
        ["application"] = Info.AppId,
        ["sandbox"] = _config.IsSandbox.ToString(),
        ["$os"] = _os,
    };

    public void InsertNotMonetizedVersion(string? version)
    {
        // The version goes to the front and so becomes min_app_version. An empty one is skipped,
        // yet the marker below is saved all the same.
        if (!string.IsNullOrEmpty(version))
            Data.AppAllVersion = [version, .. Data.AppAllVersion];
        _userPrefs.Save(FirstVersionInsertedKey, true);
    }

    public void Modified() => _userPrefs.Save(DataKey, Data);

    public override void Dispose()
    {
        Data.Modified -= Modified;
        base.Dispose();
    }
}
