using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;

    /// <summary>
    /// glibc otherwise hands memory back after each frame, which can make software GL four times slower.
    /// </summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux())
            SetOption(TrimThreshold, 256 << 20);
    }

    /// <summary>
    /// Hands back what a burst of loading has left free. It takes milliseconds: not for the frame's thread.
    /// </summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Trim(keptBytes: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
