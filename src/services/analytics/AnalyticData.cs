/*
 * Holds the session data that is serialized under fixed JSON names, and raises Modified when a
 * property is assigned.
 */
using Newtonsoft.Json;

namespace Pizza.Runtime.Analytics.Data;

/// <summary>The stored record of this installation's sessions.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AnalyticData
{
    /// <summary>
    /// Starts with an empty handler, so properties can be set before anyone listens.
    /// </summary>
    public event Action Modified = () => { };

    [JsonProperty("_session")]
    public int Session { get; set => Change(ref field, value); }

    /// <summary>Unix seconds.</summary>
    [JsonProperty("_launchFirstTime")]
    public long LaunchFirstTime { get; set => Change(ref field, value); }

    [JsonProperty("_isSendAttributions")]
    public bool IsSendAttributions { get; set => Change(ref field, value); }

    /// <summary>Oldest first.</summary>
    [JsonProperty("_appAllVersion")]
    public string[] AppAllVersion { get; set => Change(ref field, value); } = [];

    /// <summary>
    /// Assigning an equal value raises the event too, but editing AppAllVersion's elements in place
    /// does not; assign a new array instead.
    /// </summary>
    private void Change<T>(ref T member, T value)
    {
        member = value;
        Modified();
    }
}
