using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Ordered first of all, the icon also gets the SVG reader compiled while the window is being opened.
/// </summary>
internal sealed class WindowIcon
{
    private const float Side = 128;

    private RasterJob? _job;

    public WindowIcon()
    {
        var picture = Assets.Picture("menu/icon");
        RasterWorkers.Add(_job = new RasterJob(picture, Side / picture.Bounds.Width), isUrgent: true);
    }

    public void ShowOnceReady(nint window)
    {
        if (_job is not { Result.IsCompletedSuccessfully: true })
            return;

        using var drawn = _job.Result.Result;
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = Sdl.CreateSurface(
            straight.GetPixels(), straight.Width, straight.Height,
            straight.Info.BitsPerPixel, straight.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
        _job = null;
    }
}
