namespace LittlePizzeria.Engine;

public interface IDevice
{
    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    bool KeepsAwake { get; set; }
    int TargetFrameRate { get; set; }

    /// <summary>Does nothing on a device without a motor.</summary>
    void Vibrate(float seconds, float intensity, float sharpness);
}
