using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>Keeps a texture for each picture that a scene holds or a frame shows.</summary>
internal sealed class PictureCache(Action<LogLevel, string> log) : IPictureLoader, IDisposable
{
    /// <summary>
    /// Frames for which a picture outlasts its last use: an animation that swaps pictures soon wants it back.
    /// </summary>
    private const int GraceFrames = 180;

    /// <summary>Of each frame, for textures that are not shown yet.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Picture, CachedPicture> _pictures = [];
    private long _frame;

    /// <summary>Window pixels to the logical pixel.</summary>
    public required float WindowScale { get; set; }

    /// <summary>
    /// For single frames far apart: nothing is loaded ahead, and nothing is shown before it is sharp.
    /// </summary>
    public bool IsForStills { get; init; }

    /// <summary>Of a picture in the list that was last prepared.</summary>
    public Texture2D this[Picture picture] => _pictures[picture].Texture!;

    public void Retain(Picture picture)
    {
        var cached = Use(picture);
        cached.Holders++;
        if (!IsForStills && cached is { Texture: null, Job: null })
            cached.Order(WindowScale, 1, isUrgent: false);
    }

    public void Release(Picture picture) => Use(picture).Holders--;

    /// <summary>
    /// Once a frame. Sees to it that all the list shows has a texture, and waits for those that have none.
    /// </summary>
    /// <returns>Whether a texture that the list shows is new.</returns>
    public bool Prepare(DrawList list, GraphicsDevice device)
    {
        _frame++;
        Show(list.Quads);
        Show(list.Masks);
        foreach (var cached in _pictures.Values)
            Plan(cached);

        // Rather than only wait for the workers, this thread takes the jobs that they have not reached.
        foreach (var cached in _pictures.Values)
        {
            if (IsAwaited(cached))
                cached.Job!.Run();
        }

        return Upload(device);
    }

    public void Dispose()
    {
        foreach (var cached in _pictures.Values)
            cached.Dispose();
        _pictures.Clear();
    }

    private CachedPicture Use(Picture picture)
    {
        if (!_pictures.TryGetValue(picture, out var cached))
            _pictures[picture] = cached = new CachedPicture(picture);
        cached.LastUsedFrame = _frame;
        return cached;
    }

    private void Show(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            var cached = Use(quad.Picture);
            cached.Magnification =
                float.MaxNumber(cached.Magnification, Sharpness.MagnificationOf(quad) + float.Epsilon);
        }
    }

    private void Plan(CachedPicture cached)
    {
        if (cached.Holders == 0 && _frame - cached.LastUsedFrame > (IsForStills ? 1 : GraceFrames))
        {
            cached.Dispose();
            _pictures.Remove(cached.Picture);
        }
        else if (cached.Texture != null || cached.Magnification == 0)
        {
            cached.Review(WindowScale, atOnce: IsForStills);
        }
        else if (cached.Job != null)
        {
            RasterWorkers.Add(cached.Job, isUrgent: true);
        }
        else
        {
            cached.Order(WindowScale, IsForStills ? cached.Magnification : 1, isUrgent: true);
        }
    }

    private bool IsAwaited(CachedPicture cached) =>
        cached is { Job: not null, Magnification: > 0 } && (cached.Texture == null || IsForStills);

    private bool Upload(GraphicsDevice device)
    {
        var (start, isAnyShown) = (Stopwatch.GetTimestamp(), false);
        foreach (var cached in _pictures.Values)
        {
            if (IsAwaited(cached)
                || (cached.Job is { Result.IsCompleted: true } && Stopwatch.GetElapsedTime(start) < UploadBudget))
            {
                cached.Upload(device, log);
                isAnyShown |= cached.Magnification > 0;
            }

            cached.Magnification = 0;
        }

        return isAnyShown;
    }
}
