/*
 * Keeps the language, wake and frame rate settings in memory and ignores vibration.
 */
namespace LittlePizzeria.Tests;

public sealed class TestDevice : IDevice
{
    public string Language { get; set; } = "en";
    public bool KeepsAwake { get; set; }
    public int TargetFrameRate { get; set; }

    public void Vibrate(float seconds, float intensity, float sharpness) { }
}
