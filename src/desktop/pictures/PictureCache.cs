using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>Keeps a texture for each picture that a scene holds or a frame shows.</summary>
internal sealed class PictureCache(Action<LogLevel, string> log) : IPictureLoader, IDisposable
{
    /// <summary>
    /// Frames for which a small picture outlasts its last use: an animation that swaps pictures soon wants it back.
    /// </summary>
    private const int GraceFrames = 180;

    /// <summary>Frames from making or dropping a large texture until the driver has freed what it used.</summary>
    private const int TrimFrames = 10;

    /// <summary>Pictures that are rasterised ahead at one time: until it is uploaded, each is a bitmap too.</summary>
    private const int MostAhead = 4;

    /// <summary>Of each frame but the first, for textures that are not shown yet.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Picture, CachedPicture> _pictures = [];
    private int _jobs;
    private long _frame;
    private long _trimFrame = -1;

    /// <summary>Window pixels to the logical pixel.</summary>
    public float WindowScale { get; set; } = 1;

    /// <summary>
    /// For single frames far apart: nothing is loaded ahead, and nothing is shown before it is sharp.
    /// </summary>
    public bool IsForStills { get; init; }

    /// <summary>Of the pictures that it keeps.</summary>
    public int Count => _pictures.Count;

    /// <summary>Of a picture in the list that was last prepared.</summary>
    public Texture2D this[Picture picture] => _pictures[picture].Texture!;

    public void Retain(Picture picture)
    {
        var cached = Use(picture);
        cached.Holders++;
        OrderAhead(cached);
    }

    public void Release(Picture picture) => Use(picture).Holders--;

    /// <summary>
    /// Once a frame. Sees to it that all the list shows has a texture, and waits for those that have none.
    /// </summary>
    public void Prepare(DrawList list, GraphicsDevice device)
    {
        if (++_frame == _trimFrame)
            NativeHeap.Trim();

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

        Upload(device);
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
        if (cached.Holders == 0 && _frame - cached.LastUsedFrame > (IsForStills ? 1 : cached.IsLarge ? 0 : GraceFrames))
        {
            TrimSoonAfter(cached);
            cached.Dispose();
            _pictures.Remove(cached.Picture);
        }
        else if (cached.Texture != null)
        {
            cached.Review(WindowScale, atOnce: IsForStills);
        }
        else if (cached.Magnification == 0)
        {
            OrderAhead(cached);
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

    private void OrderAhead(CachedPicture cached)
    {
        if (IsForStills || _jobs >= MostAhead || cached is not { Holders: > 0, Texture: null, Job: null })
            return;

        cached.Order(WindowScale, 1, isUrgent: false);
        _jobs++;
    }

    private void TrimSoonAfter(CachedPicture cached)
    {
        if (cached.IsLarge)
            _trimFrame = _frame + TrimFrames;
    }

    private bool IsAwaited(CachedPicture cached) =>
        cached is { Job: not null, Magnification: > 0 } && (cached.Texture == null || IsForStills);

    private void Upload(GraphicsDevice device)
    {
        var (start, budget) = (Stopwatch.GetTimestamp(), _frame == 1 ? TimeSpan.Zero : UploadBudget);
        _jobs = 0;
        foreach (var cached in _pictures.Values)
        {
            if (IsAwaited(cached)
                || (cached.Job is { Result.IsCompleted: true } && Stopwatch.GetElapsedTime(start) < budget))
            {
                cached.Upload(device, log);
                TrimSoonAfter(cached);
            }

            cached.Magnification = 0;
            if (cached.Job != null)
                _jobs++;
        }
    }
}
