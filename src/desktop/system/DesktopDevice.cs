using System.Globalization;

namespace LittlePizzeria.Desktop;

internal sealed class DesktopDevice : IDevice
{
    /// <summary>English where the system names no language.</summary>
    public string Language { get; } =
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en";

    public bool KeepsAwake
    {
        get => !Sdl.IsScreenSaverEnabled();
        set
        {
            if (value)
                Sdl.DisableScreenSaver();
            else
                Sdl.EnableScreenSaver();
        }
    }

    public int TargetFrameRate { get; set; } = FramePacer.UsualRate;

    public void Vibrate(float seconds, float intensity, float sharpness) { }
}
