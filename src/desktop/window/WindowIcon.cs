/*
 * Rasterises the icon on a worker from the moment the object is made. ShowOnceReady, called again
 * and again, hands it to SDL the first time it finds the job done.
 */
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>Drawn first of all, the icon also gets the rasteriser loaded while the window is being opened.</summary>
internal sealed class WindowIcon
{
    private const float Side = 128;

    private Task<SKBitmap>? _job = Task.Run(() =>
    {
        var picture = Assets.Picture("menu/icon");
        return Rasteriser.Draw(picture, Side / picture.Bounds.Width);
    });

    public void ShowOnceReady(nint window)
    {
        // Also returns once the icon is set, or if the drawing failed, which leaves the window
        // without this icon but throws nothing.
        if (_job is not { IsCompletedSuccessfully: true })
            return;

        using var drawn = _job.Result;
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface borrows the bitmap's pixels instead of copying them, so it must be freed
        // before the bitmap is disposed.
        var surface = Sdl.CreateSurface(
            straight.GetPixels(), straight.Width, straight.Height,
            straight.Info.BitsPerPixel, straight.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
        _job = null;
    }
}
