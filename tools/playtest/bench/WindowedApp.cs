using System.Diagnostics;
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>The real app in the real window, with real sound, for a <see cref="Child"/> to play.</summary>
internal sealed class WindowedApp : IDisposable
{
    /// <summary>As top and the task managers count.</summary>
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>A texture is only given back as frames are painted, so a hurried run must paint these too.</summary>
    private const int FramesToFree = 3;

    private readonly SceneObject _curtain;
    private int _framesOwed;
    private float _seconds;

    public WindowedApp()
    {
        Host.Window.StartGraphics();
        App = TestApp.Start(
            adjust: test => Host.Platform with { Log = test.Log, Seed = test.Seed }, waitsForMenu: false);
        _curtain = App.Find<LoadingScreenView>()!.Root;
        RunInRealTime();
        App.WaitUntil(() => App.IsInMenu, "the menu");
    }

    /// <summary>
    /// With its milliseconds of work, and the bytes that its thread allocated. The player's are left out.
    /// </summary>
    public event Action<double, long>? FrameRan;

    public static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;

    public DesktopHost Host { get; } = new(Options.Parse(["--size", "1280x720"]));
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
        var pictures = Host.Window.Pictures;
        var kept = pictures.Count;
        if (_framesOwed-- > 0 || Clock.Frame % framesPerShown == 0 || _curtain.IsActive)
        {
            Host.RunFrame(runtime, TestRun.FrameTime);
        }
        else
        {
            runtime.Step(TestRun.FrameTime);
            pictures.Prepare(runtime.Draw(), Host.Window.GraphicsDevice);
        }

        if (pictures.Count < kept)
            _framesOwed = FramesToFree;
    };

    public void Dispose()
    {
        App.Dispose();
        Host.Dispose();
    }
}
