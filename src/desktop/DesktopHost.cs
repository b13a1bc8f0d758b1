using LittlePizzeria.App;

namespace LittlePizzeria.Desktop;

/// <summary>This machine as a run's platform, and the frames in which the run is heard, stepped and shown.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>Frames a second while minimised: enough to notice a restore or a signal.</summary>
    private const int MinimizedRate = 10;

    /// <summary>
    /// Frames a second once the picture has stood still for <see cref="StillFrames"/>: a tap waits at most one of them,
    /// and a screen full of text costs a quarter less while a grown-up reads it.
    /// </summary>
    private const int StillRate = 30, StillFrames = 30;

    private readonly Options _options;
    private readonly PictureCache _pictures = new(ConsoleLog.Write);
    private readonly Speakers _speakers = new(ConsoleLog.Write);
    private readonly WindowEvents _events = new();
    private readonly FramePacer _pacer = new();
    private GameWindow? _window;
    private int _stillFrames;
    private volatile bool _hasLaunched;

    /// <summary>
    /// The window's size is known only once the display has been asked, which takes a while: the game starts without
    /// it, and waits for it when its first screen opens.
    /// </summary>
    private readonly TaskCompletionSource<Letterbox> _launchBox = new();

    /// <summary>Until the first frame: a window that cannot open is to say so in one line, alone.</summary>
    private List<(LogLevel Level, string Message)>? _heldLines = [];

    public DesktopHost(Options options)
    {
        _options = options;
        var box = options.IsFullScreen ? Window.Box
            : options.Size is { } size ? Letterbox.Filling(size)
            : (Letterbox?)null;
        if (box is { } known)
            Fit(known);

        Platform = new Platform
        {
            ScreenWidth = (box ?? DefaultBox).ScreenWidth,
            ScreenOpening = OpenScreen,
            DataFolder = options.DataFolder,
            TemporaryFolder = Path.Combine(options.DataFolder, "temporary"),
            Log = Log,
            Device = new DesktopDevice(),
            Android = new DesktopAndroid(),
            Font = new InterFont(),
            Audio = _speakers,
            Pictures = _pictures,
            Tidy = static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive),
        };
    }

    public GameWindow Window => _window ??= GameWindow.Open(_options, _pictures);
    public Platform Platform { get; }
    public bool IsClosed => _events.IsClosed;

    /// <summary>The game and the window each take long to start, so they start side by side.</summary>
    public void Launch(Runtime runtime, Settings settings)
    {
        runtime.WorkAside(StartGame, meanwhile: () =>
        {
            try
            {
                if (!_launchBox.Task.IsCompleted)
                    Fit(Letterbox.Filling(GameWindow.FittingSize()));
            }
            finally
            {
                // The game is not to wait for ever on a display that failed: the window will say why.
                _launchBox.TrySetResult(DefaultBox);
            }

            Window.StartGraphics();
        });
        _hasLaunched = true;

        // The first step and the first draw list are by far the slowest.
        void StartGame()
        {
            Pizzeria.Launch(settings);
            runtime.Step(seconds: 0);
            runtime.Draw();
        }
    }

    public void RunFrame(Runtime runtime, float seconds)
    {
        var hasWindowChanged = _events.Deliver(runtime, Window.Box);
        if (!_events.IsMinimized)
        {
            runtime.Step(seconds);
            Window.ScreenWidth = runtime.ScreenWidth;
            _stillFrames = Window.Show(runtime.Draw(), isLost: hasWindowChanged) ? 0 : _stillFrames + 1;
        }

        Window.KeepsAwake = Platform.Device.KeepsAwake;
        _speakers.Update(isPaused: _events.IsMinimized);
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>Seconds since the last one was.</returns>
    public float Rest()
    {
        if (Interlocked.Exchange(ref _heldLines, null) is { } lines)
        {
            lines.ForEach(line => Log(line.Level, line.Message));

            // Only now: what saves memory in play slows down a start on several threads.
            NativeHeap.Tune();
        }

        var rate = Platform.Device.TargetFrameRate;
        if (_stillFrames >= StillFrames)
            rate = Math.Min(rate, StillRate);
        return _pacer.Rest(_events.IsMinimized ? MinimizedRate : rate);
    }

    public void Dispose()
    {
        _speakers.Dispose();
        _window?.Dispose();
    }

    /// <summary>
    /// For the window's shape as last shown. The art of the screen that opens is drawn for the new width at once,
    /// rather than after the window has settled. The first screen opens beside the window, which is not there yet, for
    /// the size that the window will open at.
    /// </summary>
    private int OpenScreen()
    {
        if (!_hasLaunched)
            return _launchBox.Task.Result.ScreenWidth;

        var box = Letterbox.Filling(Window.Box.WindowWidth, Window.Box.WindowHeight);
        _pictures.WindowScale = box.Scale;
        return box.ScreenWidth;
    }

    /// <summary>The default shape, at any size: the screen that it gets is the same.</summary>
    private static Letterbox DefaultBox => Letterbox.Filling(Placement.ShapeWidth, Placement.ShapeHeight);

    private void Fit(Letterbox box)
    {
        _pictures.WindowScale = box.Scale;
        _launchBox.SetResult(box);
    }

    private void Log(LogLevel level, string message)
    {
        if (_heldLines == null)
            ConsoleLog.Write(level, message);
        else
            _heldLines.Add((level, message));
    }
}
