using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>A picture's texture, and the one that is on its way to replace it.</summary>
internal sealed class CachedPicture(Picture picture) : IDisposable
{
    /// <summary>Frames for which a size must last to be worth a new texture: a pop or a bounce is not.</summary>
    private const int SoftFrames = 6, FineFrames = 30;

    private const int LargeTexels = 128 * 128;

    private float _scale;
    private float _windowScale;
    private float _peak;
    private int _misfitFrames;

    /// <summary>Shown now large and now small, as particles are, it is not worth making smaller again.</summary>
    private bool _isRestless;

    public Picture Picture => picture;
    public Texture2D? Texture { get; private set; }
    public RasterJob? Job { get; private set; }
    public int Holders { get; set; }
    public long LastUsedFrame { get; set; }
    public bool IsLarge => Texture?.Width * Texture?.Height > LargeTexels;

    /// <summary>The largest at which this frame shows it; zero when it does not.</summary>
    public float Magnification { get; set; }

    public void Order(float windowScale, float magnification, bool isUrgent)
    {
        Job?.Abandon();
        Job = new RasterJob(picture, Sharpness.ScaleFor(picture, windowScale, magnification));
        (_windowScale, _misfitFrames, _peak) = (windowScale, 0, 0);
        RasterWorkers.Add(Job, isUrgent);
    }

    /// <summary>Orders a new texture when the one it has no longer suits the window or the size shown.</summary>
    public void Review(float windowScale, bool atOnce)
    {
        if (Job != null || Texture == null)
            return;

        var isShown = Magnification > 0;
        var wanted = Sharpness.ScaleFor(picture, windowScale, Magnification);
        var isSoft = isShown && Sharpness.IsTooSoft(_scale, wanted);
        var isFine = isShown && (atOnce || !_isRestless) && Sharpness.IsTooFine(_scale, wanted);
        (_misfitFrames, _peak) = isSoft || isFine ? (_misfitFrames + 1, Math.Max(_peak, Magnification)) : (0, 0);

        // One that was made small and grows again, as after a slow fade-in, must not be seen blurred.
        var isShrunk = _scale < Sharpness.ScaleFor(picture, windowScale, 1);
        _isRestless |= isSoft && isShrunk;
        if (windowScale != _windowScale)
            Order(windowScale, isShown ? Magnification : 1, isShown);
        else if (_misfitFrames > 0 && atOnce)
            Order(windowScale, Magnification, isUrgent: true);
        else if (isSoft && isShrunk)
            Order(windowScale, Math.Max(Magnification, 1), isUrgent: true);
        else if (_misfitFrames >= (isSoft ? SoftFrames : FineFrames))
            Order(windowScale, _peak, isSoft);
    }

    /// <summary>Waits for the job if need be. A picture that cannot be drawn is logged once, and stays clear.</summary>
    public void Upload(GraphicsDevice device, Action<LogLevel, string> log)
    {
        Job!.Run();
        using var bitmap = Collect(Job, log);
        Texture?.Dispose();
        (Texture, _scale, Job) = (Textures.From(bitmap, device), Job.Scale, null);
    }

    public void Dispose()
    {
        Job?.Abandon();
        Texture?.Dispose();
    }

    private SKBitmap Collect(RasterJob job, Action<LogLevel, string> log)
    {
        try
        {
            return job.Result.Result;
        }
        catch (AggregateException failure)
        {
            log(LogLevel.Error, $"The picture {picture} cannot be drawn: {failure.InnerException!.Message}");
            var clear = Rasteriser.NewBitmap(1, 1);
            clear.Erase(SKColors.Empty);
            return clear;
        }
    }
}
