using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>One picture to be rasterised at one scale, by whichever thread comes to it first.</summary>
internal sealed class RasterJob(Picture picture, float scale)
{
    private readonly TaskCompletionSource<SKBitmap> _result = new();
    private bool _isTaken;

    public float Scale => scale;
    public Task<SKBitmap> Result => _result.Task;

    /// <summary>Does nothing when another thread has taken the job.</summary>
    public void Run()
    {
        if (Interlocked.Exchange(ref _isTaken, true))
            return;

        try
        {
            _result.SetResult(Rasteriser.Draw(picture, scale));
        }
        catch (Exception failure)
        {
            _result.SetException(failure);
        }
    }

    public void Abandon()
    {
        if (Interlocked.Exchange(ref _isTaken, true))
            Result.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
