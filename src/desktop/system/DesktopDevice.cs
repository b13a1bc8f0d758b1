/*
 * Answers the game's questions about the machine it runs on, and hands addresses to the system to
 * open.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace LittlePizzeria.Desktop;

internal sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// Created when Reachability is first read.
    /// </summary>
    private readonly Lazy<NetworkWatch> _network = new();

    /// <summary>English where the system names no language.</summary>
    public string Language =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en";

    public DeviceInfo Info => field ??= ThisMachine.Describe();

    /// <summary>
    /// Any available network counts as local, whatever its kind.
    /// </summary>
    public Reachability Reachability =>
        _network.Value.IsAvailable ? Reachability.LocalNetwork : Reachability.NotReachable;

    public bool KeepsAwake { get; set; }
    public int TargetFrameRate { get; set; } = FramePacer.UsualRate;

    public void Vibrate(float seconds, float intensity, float sharpness) { }

    public void Open(Uri address)
    {
        try
        {
            // The shell picks the program for the address. Start gives null when no new process
            // was started, and disposing frees the handle without closing the program.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"This system has no program that opens {address.Scheme} addresses.");
        }
    }
}
