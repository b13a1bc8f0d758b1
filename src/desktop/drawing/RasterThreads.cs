using System.Numerics;
using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>
/// The threads of software GL's rasteriser, one for each core. It wakes every one of them for each frame, however little
/// the frame paints, and across many cores the waking costs more than the pixels: with the hand over a stage it took a
/// quarter of the process's time. A frame of few pixels keeps the threads to one core, where they wake for little, and
/// a larger one lets them spread again. Linux names the threads, so that they can be found; elsewhere nothing is done.
/// Only a core that other work leaves mostly idle is lent to them: on a busy one each of the threads waits for its turn
/// behind that work, one after another, and a frame of few pixels then took 100 ms.
/// </summary>
internal sealed unsafe partial class RasterThreads
{
    /// <summary>What one core paints in some 5 ms, well within a frame.</summary>
    public const long FewPixels = 400_000;

    /// <summary>The least share of its time that a core must have been idle to be lent to the threads.</summary>
    public const double IdleEnough = 0.5;

    /// <summary>Words of a set of cores: as many as the kernel takes.</summary>
    private const int SetWords = 16;

    /// <summary>How often the cores' idle time is read.</summary>
    private static readonly TimeSpan GlanceTime = TimeSpan.FromSeconds(0.5);

    private readonly int[] _threads;
    private readonly ulong[] _everywhere = new ulong[SetWords], _oneCore = new ulong[SetWords];
    private bool _isGathered;
    private int _gatheredOn = -1;

    /// <summary>The idlest core, and the next idlest, where each is idle enough; -1 where not.</summary>
    private (int Best, int Next) _free = (-1, -1);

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

    /// <summary>Reads, now and then on a thread of its own, which cores are idle enough to be lent.</summary>
    public RasterThreads Watch()
    {
        if (_threads.Length > 0)
        {
            var watcher = new Thread(WatchCores) { Name = "Idle cores", IsBackground = true };
            watcher.Start(new WeakReference<RasterThreads>(this));
        }

        return this;
    }

    /// <summary>Lends a core to the threads when they paint little, as if it had been found idle.</summary>
    /// <param name="best">-1 for none.</param>
    public void Lend(int best, int next = -1) => _free = (best, next);

    /// <summary>Before a frame is painted.</summary>
    /// <param name="pixels">About how many it paints, in the window and in any layer.</param>
    public void Expect(long pixels)
    {
        if (_threads.Length == 0)
            return;

        var core = pixels < FewPixels ? ChooseCore() : -1;
        var gather = core >= 0;
        if (gather == _isGathered && (!gather || core == _gatheredOn))
            return;

        if (gather)
        {
            Array.Clear(_oneCore);
            _oneCore[core / 64] = 1UL << (core % 64);
        }

        fixed (ulong* cores = gather ? _oneCore : _everywhere)
        {
            // A thread that has ended is passed over.
            foreach (var thread in _threads)
                _ = SetAffinity(thread, SetWords * sizeof(ulong), cores);
        }

        (_isGathered, _gatheredOn) = (gather, core);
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
    /// Of the cores that are idle enough, the one that the threads are on while it stays so, or else the idlest.
    /// </summary>
    /// <param name="idle">Of each core, the share of the last while that it was idle; NaN for one not ours.</param>
    /// <param name="current">Where the threads are now, or -1.</param>
    /// <returns>The core, and the next choice after it; -1 for none.</returns>
    public static (int Best, int Next) ChooseCores(ReadOnlySpan<double> idle, int current)
    {
        var (best, next) = (-1, -1);
        for (var core = idle.Length - 1; core >= 0; core--)
        {
            if (!(idle[core] >= IdleEnough))
                continue;

            if (core == current || best < 0 || (best != current && idle[core] > idle[best]))
            {
                (best, next) = (core, best);
            }
            else if (next < 0 || idle[core] > idle[next])
            {
                next = core;
            }
        }

        return (best, next);
    }

    /// <summary>
    /// The core lent, or the next one where this thread runs now: the frame's thread then keeps its core while the
    /// rasteriser paints.
    /// </summary>
    /// <returns>-1 where no core is idle enough.</returns>
    private int ChooseCore()
    {
        var (best, next) = _free;
        return best >= 0 && best == GetCpu() && next >= 0 ? next : best;
    }

    /// <summary>For as long as the threads are watched for.</summary>
    private static void WatchCores(object? owner)
    {
        const int Cores = SetWords * 64;
        var (idle, last, now) = (new double[Cores], new (long Idle, long All)[Cores], new (long Idle, long All)[Cores]);
        while (((WeakReference<RasterThreads>)owner!).TryGetTarget(out var threads) && threads.Glance(idle, last, now))
        {
            (last, now, threads) = (now, last, null);
            Thread.Sleep(GlanceTime);
        }
    }

    /// <summary>Reads the cores' times, and chooses from their idle shares since the last reading.</summary>
    /// <returns>Whether the times could be read.</returns>
    private bool Glance(double[] idle, (long Idle, long All)[] last, (long Idle, long All)[] now)
    {
        Array.Fill(now, (-1, -1));
        try
        {
            foreach (var line in File.ReadLines("/proc/stat"))
            {
                if (CoreTimes(line) is ({ } core, var times) && core < now.Length)
                    now[core] = times;
            }
        }
        catch (IOException)
        {
            _free = (-1, -1);
            return false;
        }

        for (var core = 0; core < now.Length; core++)
        {
            var isOurs = (_everywhere[core / 64] & (1UL << (core % 64))) != 0 && now[core].All >= 0;
            var all = now[core].All - last[core].All;
            idle[core] = isOurs && last[core].All > 0 && all > 0
                ? (double)(now[core].Idle - last[core].Idle) / all
                : double.NaN;
        }

        _free = ChooseCores(idle, _gatheredOn);
        return true;
    }

    /// <summary>Of a line of /proc/stat: "cpu3 user nice system idle iowait irq softirq steal ..." in ticks.</summary>
    private static (int? Core, (long Idle, long All) Times) CoreTimes(string line)
    {
        var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isCore = fields.Length >= 9 && fields[0].StartsWith("cpu", StringComparison.Ordinal);
        if (!isCore || !int.TryParse(fields[0].AsSpan(3), out var core))
            return (null, default);

        var ticks = Array.ConvertAll(fields[1..9], long.Parse);
        return (core, (ticks[3] + ticks[4], ticks.Sum()));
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
