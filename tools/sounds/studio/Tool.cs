/*
 * Runs an external program to its end, passing bytes through its pipes, and turns a non-zero exit
 * code into an IOException that carries the program's standard error.
 */
using System.Diagnostics;

namespace LittlePizzeria.Sounds;

internal static class Tool
{
    /// <summary>Runs a program with the given standard input, and returns its standard output.</summary>
    public static byte[] Run(string program, string[] arguments, byte[]? input = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Both readers start before the input is written: a child stuck on a full output pipe
        // would stop reading its input, and the two processes would wait on each other forever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();
        // Closing the stream tells the child that its input has ended. A null input becomes an
        // empty span, so nothing is written.
        using (var feed = process.StandardInput.BaseStream)
            feed.Write(input);

        process.WaitForExit();
        reading.Wait();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program}: {complaints.Result}");
    }
}
