using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LittlePizzeria.Desktop;

/// <summary>The window, and the loop that steps a run and shows it there.</summary>
internal sealed class GameWindow : Xna.Game
{
    public const string Title = "Little Pizzeria";

    /// <summary>Frames a second while minimised: enough to notice a restore or a signal.</summary>
    private const int MinimizedRate = 10;

    /// <summary>Frames for which a new size must last before the art is rasterised for it.</summary>
    private const int ResizeFrames = 12;

    private readonly PictureCache _pictures;
    private readonly WindowIcon _icon;
    private readonly FramePacer _pacer = new();
    private readonly ShownList _shown = new();
    private (Runtime Runtime, Speakers Speakers, QuitSignals Signals, WindowEvents Events) _run;
    private Painter? _painter;
    private Letterbox _box;
    private int _framesAtThisSize;
    private DrawList? _toPaint;

    private GameWindow(Options options, WindowIcon icon)
    {
        // Without a display SDL falls back on a driver that would play the game unseen.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
            throw new DisplayException("there is no display.");

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = options.IsFullScreen ? (display.Width, display.Height) : options.Size;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
            IsFullScreen = options.IsFullScreen,
        };
        graphics.PreparingDeviceSettings += static (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;

        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = (Title, true, true);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        _icon = icon;
        _box = new Letterbox(width, height, Screen.WidthFor(width, height));
        _pictures = new PictureCache(ConsoleLog.Write) { WindowScale = _box.Scale };
    }

    public int ScreenWidth => _box.ScreenWidth;
    public IPictureLoader Pictures => _pictures;
    public IDevice Device { get; } = new DesktopDevice();

    /// <summary>It is not seen until <see cref="Play"/>.</summary>
    public static GameWindow Open(Options options)
    {
        var icon = new WindowIcon();
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Where there is no Wayland, merely trying it prints a puzzling error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,kmsdrm,offscreen", Sdl.UnderEnvironment);
        return new GameWindow(options, icon);
    }

    /// <summary>Returns when the window is closed or a signal has come.</summary>
    public void Play(Runtime runtime, Speakers speakers, QuitSignals signals)
    {
        _run = (runtime, speakers, signals, new WindowEvents(runtime));
        try
        {
            Run();
        }
        catch (Exception failure) when (_painter == null)
        {
            throw new DisplayException(
                $"OpenGL did not start ({failure.GetBaseException().Message.ReplaceLineEndings(" ")})");
        }
    }

    protected override void LoadContent() => _painter = new Painter(GraphicsDevice, _pictures);

    protected override void Update(Xna.GameTime _)
    {
        var (runtime, speakers, signals, events) = _run;
        if (signals.IsRaised)
            Exit();

        var isStale = FollowSize() | events.Deliver(_box);
        speakers.Update(isPaused: events.IsMinimized);
        _icon.ShowOnceReady(Window.Handle);
        if (events.IsMinimized)
            return;

        runtime.Step(_pacer.StartFrame());
        var list = runtime.Draw();
        if (isStale | _pictures.Prepare(list, GraphicsDevice) | _shown.Replace(list))
            _toPaint = list;
    }

    protected override void Draw(Xna.GameTime _)
    {
        if (_toPaint != null)
            _painter!.Paint(_toPaint, _box, target: null);
    }

    // The sleep comes last, so that a frame reads its input just before it is stepped.
    protected override void EndDraw()
    {
        if (_toPaint != null)
            base.EndDraw();
        _toPaint = null;
        _pacer.Rest(_run.Events.IsMinimized ? MinimizedRate : Device.TargetFrameRate);
    }

    // The size is read each frame, and handed to the device, because the first full-screen event carries a stale one.
    private bool FollowSize()
    {
        var client = Window.ClientBounds;
        var box = _box with { WindowWidth = Math.Max(client.Width, 1), WindowHeight = Math.Max(client.Height, 1) };
        var buffer = GraphicsDevice.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (box.WindowWidth, box.WindowHeight);

        (_framesAtThisSize, _box) = (box == _box ? _framesAtThisSize + 1 : 0, box);
        if (_framesAtThisSize == ResizeFrames)
            _pictures.WindowScale = box.Scale;

        // The driver may learn of a new size only some presents later, so the picture is stale until it has settled.
        return _framesAtThisSize < ResizeFrames;
    }
}
