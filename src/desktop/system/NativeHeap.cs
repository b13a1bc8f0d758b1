using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // glibc otherwise hands memory back after each frame, which can make software GL four times slower.
        SetOption(TrimThreshold, 256 << 20);

        // Blocks above the 64 KB of software GL's own, which are mostly pixels, go straight back when freed.
        SetOption(MapThreshold, 65 << 10);

        // It would also give each thread a heap of its own, and each would stay as large as it ever was.
        SetOption(MostArenas, 1);
    }

    /// <summary>Has a worker hand back what lies free, which takes milliseconds.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            ThreadPool.QueueUserWorkItem(static _ => Trim(keptBytes: 0));
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
