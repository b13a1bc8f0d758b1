/*
 * Describes the device as LocalDevice stores it; changing a JSON name would leave that value unset
 * when existing records are loaded.
 */
using Newtonsoft.Json;

namespace Pizza.Runtime.User;

public record struct DeviceData(
    [property: JsonProperty("deviceId")] string? DeviceID,
    [property: JsonProperty("deviceName")] string? DeviceName,
    [property: JsonProperty("deviceOS")] SystemKind DeviceOS)
{
    public override readonly string ToString() =>
        $"DeviceID: {DeviceID} | DeviceName: {DeviceName} | DeviceOS: {DeviceOS}";
}
