using System.Diagnostics;

namespace LittlePizzeria.Engine;

/// <summary>Lets copies of the game take turns at a file. The system frees the lock of one that is killed.</summary>
internal static class FileLock
{
    /// <summary>A write takes milliseconds. A copy that hangs in one must not hang this one too.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>EWOULDBLOCK, or a sharing violation on Windows.</summary>
    private static readonly int Taken =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static IDisposable Take(string path)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            try
            {
                return File.OpenHandle(
                    path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose);
            }
            catch (IOException failure) when (failure.HResult == Taken && waited.Elapsed < Patience) { }
        }
    }
}
