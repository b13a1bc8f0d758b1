using System.Numerics;
using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>
/// The threads of software GL's rasteriser, one for each core. It wakes every one of them for each frame, however little
/// the frame paints, and across many cores the waking costs more than the pixels: with the hand over a stage it took a
/// quarter of the process's time. A frame of few pixels keeps the threads to one core, where they wake for little, and
/// a larger one lets them spread again. Linux names the threads, so that they can be found; elsewhere nothing is done.
/// </summary>
internal sealed unsafe partial class RasterThreads
{
    /// <summary>What one core paints in some 5 ms, well within a frame.</summary>
    public const long FewPixels = 400_000;

    /// <summary>Words of a set of cores: as many as the kernel takes.</summary>
    private const int SetWords = 16;

    private readonly int[] _threads;
    private readonly ulong[] _everywhere = new ulong[SetWords], _oneCore = new ulong[SetWords];
    private bool _isGathered;

    private RasterThreads(int[] threads)
    {
        _threads = threads;
        if (threads.Length > 0 && !TryGetCores(0, _everywhere))
            _threads = [];
    }

    public static RasterThreads None { get; } = new([]);

    /// <summary>Kernel ids of the threads found.</summary>
    public ReadOnlySpan<int> Threads => _threads;

    /// <summary>Once the graphics have started, which starts the threads.</summary>
    public static RasterThreads Find()
    {
        const string Tasks = "/proc/self/task";
        if (!OperatingSystem.IsLinux() || !Directory.Exists(Tasks))
            return None;

        var threads = new List<int>();
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                var isRasteriser = File.ReadAllText(Path.Combine(task, "comm"))
                    .StartsWith("llvmpipe-", StringComparison.Ordinal);
                if (isRasteriser && int.TryParse(Path.GetFileName(task), out var id))
                    threads.Add(id);
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        return new RasterThreads([.. threads]);
    }

    /// <summary>Before a frame is painted.</summary>
    /// <param name="pixels">About how many it paints, in the window and in any layer.</param>
    public void Expect(long pixels)
    {
        var gather = pixels < FewPixels;
        if (gather == _isGathered || _threads.Length == 0)
            return;

        if (gather)
            ChooseCore();
        fixed (ulong* cores = gather ? _oneCore : _everywhere)
        {
            // A thread that has ended is passed over.
            foreach (var thread in _threads)
                _ = SetAffinity(thread, SetWords * sizeof(ulong), cores);
        }

        _isGathered = gather;
    }

    /// <returns>How many cores a thread may run on; 0 if it cannot be told.</returns>
    public static int CoresOf(int thread)
    {
        var cores = new ulong[SetWords];
        if (!TryGetCores(thread, cores))
            return 0;

        var count = 0;
        foreach (var word in cores)
            count += BitOperations.PopCount(word);
        return count;
    }

    /// <summary>
    /// The process's last core, or the one before it where this thread runs now: the frame's thread then keeps its
    /// core while the rasteriser paints.
    /// </summary>
    private void ChooseCore()
    {
        var (here, chosen, other) = (GetCpu(), -1, -1);
        for (var core = SetWords * 64 - 1; core >= 0 && other < 0; core--)
        {
            if ((_everywhere[core / 64] & (1UL << (core % 64))) == 0)
                continue;

            if (chosen < 0)
                chosen = core;
            else
                other = core;
        }

        if (chosen == here && other >= 0)
            chosen = other;
        Array.Clear(_oneCore);
        _oneCore[chosen / 64] = 1UL << (chosen % 64);
    }

    private static bool TryGetCores(int thread, ulong[] cores)
    {
        fixed (ulong* set = cores)
            return GetAffinity(thread, SetWords * sizeof(ulong), set) == 0;
    }

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nuint size, ulong* cores);

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nuint size, ulong* cores);

    [LibraryImport("libc", EntryPoint = "sched_getcpu")]
    private static partial int GetCpu();
}
