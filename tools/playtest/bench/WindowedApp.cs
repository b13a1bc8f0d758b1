using System.Diagnostics;
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>The real app in the real window, with real sound, for a <see cref="Child"/> to play.</summary>
internal sealed class WindowedApp : IDisposable
{
    /// <summary>As top and the task managers count.</summary>
    private const double BytesPerMegabyte = 1 << 20;

    private readonly SceneObject _curtain;
    private float _seconds;

    public WindowedApp()
    {
        Host.Window.StartGraphics();
        App = TestApp.Start(adjust: test => Host.Platform with { Log = test.Log, Seed = test.Seed }, waitsForMenu: false);
        _curtain = App.Find<LoadingScreenView>()!.Root;
        RunInRealTime();
        App.WaitUntil(() => App.IsInMenu, "the menu");
    }

    /// <summary>With its milliseconds of work, and the bytes that its thread allocated. The player's are left out.</summary>
    public event Action<double, long>? FrameRan;

    public static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;

    public DesktopHost Host { get; } = new(Options.Parse([]));
    public TestApp App { get; }

    public void RunInRealTime() => App.RunFrame = runtime =>
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Host.RunFrame(runtime, _seconds);
        FrameRan?.Invoke(Samples.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        _seconds = Host.Rest();
    };

    /// <summary>On a stepped clock, as fast as it goes, painting only some frames but loading the art of all.</summary>
    public void Hurry(int framesPerShown) => App.RunFrame = runtime =>
    {
        // Textures are only given back as frames are painted, and most of them at a change of scene.
        if (Clock.Frame % framesPerShown == 0 || _curtain.IsActive)
        {
            Host.RunFrame(runtime, TestRun.FrameTime);
            return;
        }

        runtime.Step(TestRun.FrameTime);
        Host.Window.Pictures.Prepare(runtime.Draw(), Host.Window.GraphicsDevice);
    };

    public void Dispose()
    {
        App.Dispose();
        Host.Dispose();
    }
}
