using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LittlePizzeria.Desktop;

/// <summary>The window, which shows draw lists. MonoGame makes it and its graphics device, but runs no loop.</summary>
internal sealed class GameWindow : Xna.Game
{
    public const string Title = "Little Pizzeria";

    /// <summary>Frames for which a new size must last before the art is rasterised for it.</summary>
    public const int ResizeFrames = 12;

    private readonly WindowIcon _icon;
    private readonly ShownList _shown;
    private Repainter? _repainter;
    private int _framesAtThisSize;

    /// <summary>None for a window whose size was given.</summary>
    private readonly PixelRect? _placement;

    private GameWindow(Options options, PictureCache pictures, WindowIcon icon)
    {
        // Without a display SDL falls back on a driver that would play the game unseen.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
            throw new DisplayException("there is no display.");

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _placement = options.IsFullScreen || options.Size != null ? null : Placement.Within(UsableArea, Frame);
        var (width, height) = options.IsFullScreen ? (display.Width, display.Height)
            : _placement is { } placement ? (placement.Width, placement.Height)
            : options.Size!.Value;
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
        (_icon, Pictures, Box) = (icon, pictures, Letterbox.Filling(width, height));
        ScreenWidth = Box.ScreenWidth;
        _shown = new ShownList(picture => pictures[picture]);
    }

    public Letterbox Box { get; private set; }

    /// <summary>In logical pixels, as the run has it now: the width of the screen that opened last.</summary>
    public int ScreenWidth { get; set; }
    public PictureCache Pictures { get; }

    /// <summary>SDL does nothing when told what it already knows.</summary>
    public bool KeepsAwake
    {
        set
        {
            if (value)
                Sdl.DisableScreenSaver();
            else
                Sdl.EnableScreenSaver();
        }
    }

    /// <summary>It is not seen until <see cref="StartGraphics"/>.</summary>
    public static GameWindow Open(Options options, PictureCache pictures)
    {
        var icon = new WindowIcon();
        GiveHints();
        return new GameWindow(options, pictures, icon);
    }

    /// <summary>
    /// The size of a window that was given none, before there is a window to tell the size of its frame. It is quicker
    /// to ask than to open the window, and the game starts meanwhile.
    /// </summary>
    public static (int Width, int Height) FittingSize()
    {
        GiveHints();
        var usable = Sdl.StartVideo() == 0 ? Sdl.UsableBounds(0) : null;
        var area = Placement.Within(usable ?? new PixelRect(0, 0, 1280, 720), default);
        return (area.Width, area.Height);
    }

    public void StartGraphics()
    {
        try
        {
            RunOneFrame();
            var painter = new Painter(GraphicsDevice, Pictures);
            painter.WarmUp(Box);
            var backing = new Backing(GraphicsDevice, painter, RasterThreads.Find().Watch().Expect);
            Place(_placement);
            _repainter = new Repainter(_shown, backing, KeptPicture.IsKept(GraphicsDevice));
            Sdl.ShowWindow(Window.Handle);

            // Some window managers tell the frame's size only once they have framed the window.
            if (_placement is { } placement && Placement.Within(UsableArea, Frame) is var framed && framed != placement)
                Place(framed);
        }
        catch (Exception failure)
        {
            throw new DisplayException(
                $"OpenGL did not start ({failure.GetBaseException().Message.ReplaceLineEndings(" ")})");
        }
    }

    /// <summary>Once a frame. A picture that is already there is not drawn again.</summary>
    /// <param name="isLost">The window may have lost its picture.</param>
    /// <returns>Whether anything was drawn.</returns>
    public bool Show(DrawList list, bool isLost)
    {
        // The icon can wait until there is a picture.
        if (_framesAtThisSize > 0)
            _icon.ShowOnceReady(Window.Handle);

        isLost |= FollowSize();
        Pictures.Prepare(list, GraphicsDevice);
        if (!_repainter!.Paint(list, Box, isLost))
            return false;

        GraphicsDevice.Present();
        return true;
    }

    protected override bool BeginDraw() => false;

    private static void GiveHints()
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Where there is no Wayland, merely trying it prints a puzzling error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,kmsdrm,offscreen", Sdl.UnderEnvironment);
    }

    private PixelRect UsableArea => Sdl.UsableBounds(Math.Max(Sdl.GetWindowDisplayIndex(Window.Handle), 0))
        ?? new PixelRect(0, 0, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Width,
            GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);

    private Frame Frame =>
        Sdl.GetWindowBordersSize(Window.Handle, out var top, out var left, out var bottom, out var right) == 0
            ? new Frame(top, left, bottom, right)
            : default;

    private void Place(PixelRect? placement)
    {
        if (placement is not { } area)
            return;

        Sdl.SetWindowSize(Window.Handle, area.Width, area.Height);
        Sdl.SetWindowPosition(Window.Handle, area.X, area.Y);
    }

    // The size is read each frame, and handed to the device, because the first full-screen event carries a stale one.
    private bool FollowSize()
    {
        Sdl.GetWindowSize(Window.Handle, out var width, out var height);
        var box = new Letterbox(Math.Max(width, 1), Math.Max(height, 1), ScreenWidth);
        var buffer = GraphicsDevice.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (box.WindowWidth, box.WindowHeight);

        (_framesAtThisSize, Box) = (box == Box ? _framesAtThisSize + 1 : 0, box);
        if (_framesAtThisSize == ResizeFrames)
            Pictures.WindowScale = box.Scale;

        // The driver may learn of a new size only some presents later, so the picture is stale until it has settled.
        return _framesAtThisSize < ResizeFrames;
    }
}
