using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Whether the window still holds its last frame after a present, so that the next need only paint what has changed.
/// Software GL copies its buffer to the screen and keeps it, and pays for every pixel that it paints again; a graphics
/// card may swap in another buffer, whose contents are not defined, but paints a whole window for little.
/// </summary>
internal static unsafe class KeptPicture
{
    private const int Renderer = 0x1F01, Rgba = 0x1908, Bytes = 0x1401;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    // Too dark to be seen, each unlike the others, and more of them than a chain of buffers is long.
    private static readonly PixelColor[] Marks = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0), new(0, 1, 1)];

    /// <summary>Presents a few dark frames in the window, and reads each back after its present.</summary>
    public static bool IsKept(GraphicsDevice device)
    {
        var readPixels = (delegate* unmanaged<int, int, int, int, int, int, PixelColor*, void>)
            Sdl.GetGlFunction("glReadPixels");
        if (readPixels == null || !IsSoftware())
            return false;

        // The first present may give the window its buffer.
        device.Clear(PixelColor.Black);
        device.Present();
        foreach (var mark in Marks)
        {
            device.Clear(mark);
            device.Present();
            PixelColor seen;
            readPixels(0, 0, 1, 1, Rgba, Bytes, &seen);
            if (seen != mark)
                return false;
        }

        return true;
    }

    /// <summary>Whether the current context draws on the processor.</summary>
    public static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<int, byte*>)Sdl.GetGlFunction("glGetString");
        var name = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return name != null && Array.Exists(SoftwareRenderers, kind => name.Contains(kind, StringComparison.Ordinal));
    }
}
