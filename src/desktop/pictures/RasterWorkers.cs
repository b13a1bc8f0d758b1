using System.Collections.Concurrent;

namespace LittlePizzeria.Desktop;

/// <summary>
/// The threads that rasterise. They last as long as the process, and sleep when there is nothing to do.
/// </summary>
internal static class RasterWorkers
{
    /// <summary>More would starve the frame.</summary>
    private const int MostThreads = 4;

    private static readonly ConcurrentQueue<RasterJob> Urgent = new(), Later = new();
    private static readonly SemaphoreSlim Waiting = new(0);

    static RasterWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads); i++)
        {
            var worker = new Thread(Work) { Name = "Rasteriser", Priority = ThreadPriority.BelowNormal };
            worker.IsBackground = true;
            worker.Start();
        }
    }

    /// <summary>A job that is already queued may be added again as urgent.</summary>
    public static void Add(RasterJob job, bool isUrgent)
    {
        (isUrgent ? Urgent : Later).Enqueue(job);
        Waiting.Release();
    }

    private static void Work()
    {
        while (true)
        {
            Waiting.Wait();
            if (Urgent.TryDequeue(out var job) || Later.TryDequeue(out job))
                job.Run();
        }
    }
}
