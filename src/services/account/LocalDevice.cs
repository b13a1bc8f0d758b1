/*
 * Loads the stored device record on construction, and creates and saves a new one only if loading
 * gives none.
 */
using Newtonsoft.Json;
using ZeltoSoft.Storage;

namespace Pizza.Runtime.User;

/// <summary>The identity of this installation, made at the first launch and kept.</summary>
public sealed class LocalDevice
{
    private const string Key = "current_device";

    private readonly PrefsStorage _storage = new("local-device");

    public LocalDevice() => CurrentDevice = Load() ?? Create();

    public DeviceData CurrentDevice { get; }

    private DeviceData? Load()
    {
        try
        {
            var json = _storage.LoadOr(Key, "");
            return json == "" ? null : JsonConvert.DeserializeObject<DeviceData>(json);
        }
        catch (JsonException failure)
        {
            // A record that does not parse counts as missing, so the constructor replaces it and
            // the installation gets a new id.
            Log.Warning(failure.Message);
            return null;
        }
    }

    private DeviceData Create()
    {
        var info = Host.Device.Info;
        // The GUID tells devices of one model apart: model "X" gives "X-" followed by the GUID.
        var device = new DeviceData($"{info.Model}-{Guid.NewGuid()}", info.Model, info.System);
        _storage.Save(Key, JsonConvert.SerializeObject(device));
        return device;
    }
}
