using System.Diagnostics;
using System.Runtime.InteropServices;
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>What the whole process costs, with its music, while nothing happens.</summary>
internal static class Idling
{
    /// <summary>Seconds.</summary>
    private const float Settling = 2, Sample = 5;

    public static void Measure(WindowedApp window, Report report)
    {
        report.Under("CPU while the picture is still", ShareOfCore(window.App), 5, "% of a core");
        Announce(SdlWindowChange.Minimized);
        report.Under("CPU while minimised", ShareOfCore(window.App), 5, "% of a core");
        Announce(SdlWindowChange.Restored);
    }

    /// <param name="settling">Seconds to wait before measuring.</param>
    public static double ShareOfCore(TestApp app, float settling = Settling)
    {
        RunFor(settling, app);
        var before = Environment.CpuUsage.TotalTime;
        var time = RunFor(Sample, app);
        return ShareOf(Environment.CpuUsage.TotalTime - before, time);
    }

    /// <returns>The percentage of a core that the CPU time took in the time that passed.</returns>
    public static double ShareOf(TimeSpan cpu, TimeSpan time) => 100 * (cpu / time);

    private static TimeSpan RunFor(float seconds, TestApp app)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
            app.Step();
        return watch.Elapsed;
    }

    // A virtual display has no window manager that could minimise, so its news is put into SDL's queue.
    private static void Announce(SdlWindowChange change)
    {
        if (PushEvent(new SdlEvent { Type = SdlEventType.Window, WindowChange = change }) != 1)
            throw new PlaytestException("SDL refused the event.");
    }

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_PushEvent")]
    private static extern int PushEvent(in SdlEvent news);
}
