using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Saves what a run shows as PNG files, drawn just as the window would draw it. It needs no display, but an EGL driver
/// (on Debian: libegl1, libgl1 and libgl1-mesa-dri), and cannot share a process with a window.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly Letterbox _box;
    private readonly PictureCache _pictures;

    /// <summary>For a run whose screen is <see cref="Screen.WidthFor"/> this size wide.</summary>
    public Photographer(int width, int height)
    {
        _box = Letterbox.Filling(width, height);
        _pictures = new PictureCache(static (_, problem) => throw new InvalidDataException(problem))
        {
            WindowScale = _box.Scale,
            IsForStills = true,
        };
    }

    public IPictureLoader Pictures => _pictures;

    public void Save(DrawList list, string pngPath)
    {
        var pixels = new byte[_box.WindowWidth * _box.WindowHeight * Marshal.SizeOf<PixelColor>()];
        Darkroom.Run(device =>
        {
            using var painter = new Painter(device, _pictures);
            using var film = Painter.NewTarget(device, _box.Window);
            _pictures.Prepare(list, device);
            painter.Begin(_box, film);
            painter.Clear();
            painter.Paint(list, 0, list.Quads.Length);
            device.SetRenderTarget(null);
            film.GetData(pixels);
        });
        FreeTextures(static () => { });

        var format = new SKImageInfo(_box.WindowWidth, _box.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public void Dispose() => FreeTextures(_pictures.Dispose);

    // MonoGame gives a disposed texture back to the driver only two presents later.
    private static void FreeTextures(Action dispose) => Darkroom.Run(device =>
    {
        dispose();
        device.Present();
        device.Present();
    });
}
