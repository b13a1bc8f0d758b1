using LittlePizzeria.Desktop;
using Microsoft.Xna.Framework.Graphics;
using PixelColor = Microsoft.Xna.Framework.Color;

namespace LittlePizzeria.Tests;

/// <summary>
/// Paints each list as the window does, over the last, and afresh, and compares the two. A window that is resized
/// settles as the real one does: its picture counts as lost for some frames, and then the art is drawn for the new
/// scale.
/// </summary>
/// <param name="keepsPicture">Whether the window holds its last frame after a present, or shows another buffer.</param>
internal sealed class PaintingProof(Letterbox box, bool keepsPicture = true) : IDisposable
{
    /// <summary>What a window that has lost its picture holds: it must never be seen.</summary>
    private static readonly PixelColor Scribble = new(1, 0, 1);

    private readonly PictureCache _pictures = new(static (_, problem) => throw new InvalidDataException(problem))
    {
        WindowScale = box.Scale,
    };

    private int[] _kept = [], _fresh = [], _last = [];
    private long _pixels;
    private int _framesAtThisSize;
    private bool _isLost;
    private Painter? _painter, _freshPainter;
    private Backing? _backing;
    private Repainter? _repainter;
    private RenderTarget2D? _window, _freshWindow;

    public Letterbox Box { get; private set; } = box;

    /// <summary>For the run whose lists are checked.</summary>
    public IPictureLoader Pictures => _pictures;

    public string? Fault { get; private set; }
    public int PaintedFrames { get; private set; }

    /// <summary>A game at the window's size, each of whose frames is stepped and checked here.</summary>
    public TestApp StartGame()
    {
        var app = TestApp.Start(width: Box.ScreenWidth, adjust: platform => platform with { Pictures = Pictures });
        app.RunFrame = runtime =>
        {
            runtime.Step(TestRun.FrameTime);
            Check(runtime.Draw(), Clock.Frame);
        };
        return app;
    }

    /// <summary>The window takes a new size, of which the next frame learns.</summary>
    public void Resize(int width, int height) => Box = Box with { WindowWidth = width, WindowHeight = height };

    /// <summary>The window is uncovered or restored, and what it held is gone.</summary>
    public void Lose() => _isLost = true;

    public void Check(DrawList list, long frame) => Darkroom.Run(device =>
    {
        if (Fault != null)
            return;

        Follow(device);
        _pictures.Prepare(list, device);
        if (!keepsPicture || _isLost)
            Spoil(device, _window!);
        _pixels = -1;
        if (!_repainter!.Paint(list, Box, _isLost || _framesAtThisSize < GameWindow.ResizeFrames, _window))
            return;

        _isLost = false;
        _freshPainter!.Begin(Box, _freshWindow);
        _freshPainter.Clear();
        _freshPainter.Paint(list, 0, list.Quads.Length);
        device.SetRenderTarget(null);
        _window!.GetData(_kept);
        _freshWindow!.GetData(_fresh);
        device.Present();
        PaintedFrames++;

        var changed = Changed();
        if (FirstDifference() is var differing and >= 0)
        {
            var width = Box.WindowWidth;
            Fault = $"Frame {frame}, painted frame {PaintedFrames}, in a window of {width}x{Box.WindowHeight}, "
                + $"differs first at pixel ({differing % width}, {differing / width}), in {Differences()} pixels.";
        }
        else if (_pixels < changed)
        {
            // The rasteriser's threads would be kept to one core for a frame too large for it.
            Fault = $"Frame {frame} changed {changed} pixels, but was said to paint {_pixels}.";
        }
    });

    public void Dispose() => Darkroom.Run(_ =>
    {
        _backing?.Dispose();
        _painter?.Dispose();
        _freshPainter?.Dispose();
        _window?.Dispose();
        _freshWindow?.Dispose();
        _pictures.Dispose();
    });

    private static void Spoil(GraphicsDevice device, RenderTarget2D window)
    {
        device.SetRenderTarget(window);
        device.Clear(Scribble);
    }

    /// <summary>As the window does at the start of a frame, and when it has a new size.</summary>
    private void Follow(GraphicsDevice device)
    {
        _painter ??= new Painter(device, _pictures);
        _freshPainter ??= new Painter(device, _pictures);
        _backing ??= new Backing(device, _painter, pixels => _pixels = pixels);
        _repainter ??= new Repainter(new ShownList(picture => _pictures[picture]), _backing, keepsPicture);

        var pixels = Box.WindowWidth * Box.WindowHeight;
        _framesAtThisSize = _window?.Bounds == Box.Window ? _framesAtThisSize + 1 : 0;
        if (_framesAtThisSize == GameWindow.ResizeFrames)
            _pictures.WindowScale = Box.Scale;
        if (_framesAtThisSize > 0)
            return;

        _window?.Dispose();
        _freshWindow?.Dispose();
        (_window, _freshWindow) = (Painter.NewTarget(device, Box.Window), Painter.NewTarget(device, Box.Window));
        (_kept, _fresh, _last) = (new int[pixels], new int[pixels], new int[pixels]);
        Spoil(device, _window);
    }

    private int FirstDifference()
    {
        var common = _kept.AsSpan().CommonPrefixLength(_fresh);
        return common == _kept.Length ? -1 : common;
    }

    /// <summary>How many pixels differ from the last frame, which becomes this one.</summary>
    private int Changed()
    {
        var count = 0;
        for (var i = 0; i < _kept.Length; i++)
            count += _kept[i] == _last[i] ? 0 : 1;
        _kept.CopyTo(_last, 0);
        return count;
    }

    private int Differences()
    {
        var count = 0;
        for (var i = 0; i < _kept.Length; i++)
            count += _kept[i] == _fresh[i] ? 0 : 1;
        return count;
    }
}
