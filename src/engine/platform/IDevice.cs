namespace LittlePizzeria.Engine;

public interface IDevice
{
    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    DeviceInfo Info { get; }

    /// <summary>Whether there is a network at all, as far as is known without sending anything.</summary>
    Reachability Reachability { get; }

    bool KeepsAwake { get; set; }
    int TargetFrameRate { get; set; }

    /// <summary>Does nothing on a device without a motor.</summary>
    void Vibrate(float seconds, float intensity, float sharpness);

    /// <summary>For <see cref="Host.OpenUrl"/> alone, which vets the address.</summary>
    void Open(Uri address);
}
