/*
 * Publishes this tool, starts a virtual display and then runs trials in child processes that are
 * pointed at both. A trial's verdict comes back as its exit code, or, for a caller that needs a
 * figure, as its last printed line. The display and the settings folder are shared by all trials
 * of one rig and last until it is disposed.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>
/// Where the trials run: this tool published as the game is for release, on a virtual display with software GL.
/// </summary>
internal sealed class Rig : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so a failed build throws before any
    /// display is started.
    /// </summary>
    private readonly string _executable = Publish();
    private readonly TestFolder _home = new();
    private readonly Process _display;
    private readonly string _displayName;

    public Rig()
    {
        // With -displayfd 1, Xvfb picks a free display and writes its number to standard output
        // once it is ready. -noreset keeps it from resetting when the last client of a trial
        // leaves.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"];
        _display = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the display is ready; a line of "99" gives ":99".
        _displayName = $":{_display.StandardOutput.ReadLine()}";
        Console.WriteLine($"cores: {Environment.ProcessorCount}");
        Console.WriteLine($"load average: {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
    }

    /// <summary>The trial prints its own figures.</summary>
    public bool Passes(Trial trial, PizzaType? game)
    {
        // With no game named the option is left out, and the child falls back to Classic.
        using var process = Start(trial, game == null ? [] : ["--game", $"{game}"], isHeard: false);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <returns>The last line that the trial prints.</returns>
    public string Ask(Trial trial)
    {
        using var process = Start(trial, [], isHeard: true);
        // Output is read to its end before the wait, since a child that fills the pipe would
        // otherwise never exit. TrimEnd drops the last line break, so that the last entry is not
        // empty.
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        return process.ExitCode == 0 ? lines[^1] : throw new PlaytestException($"The trial {trial} failed.");
    }

    public void Dispose()
    {
        // Disposing a Process only lets go of its handle, so the display has to be killed first.
        _display.Kill();
        _display.Dispose();
        _home.Dispose();
    }

    private static string Publish()
    {
        // The project's path is taken from the assembly's metadata; Single throws unless there is
        // exactly one such entry.
        var project = typeof(Rig).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "Project").Value!;
        var folder = Path.GetFullPath(Path.Combine(project, "../../../artifacts/publish/bench"));
        using var publishing = Process.Start(
            "dotnet",
            [
                "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
                "-p:PublishReadyToRun=true", "-o", folder, "-v", "quiet", "--nologo",
            ]);
        publishing.WaitForExit();
        return publishing.ExitCode == 0
            ? Path.Combine(folder, "playtest")
            : throw new PlaytestException("The release build failed.");
    }

    /// <summary>
    /// The variables are added to the inherited environment of the child alone: they choose the
    /// virtual display, software GL, a silent audio driver and a configuration folder of the rig's
    /// own.
    /// </summary>
    private Process Start(Trial trial, string[] more, bool isHeard) =>
        Process.Start(new ProcessStartInfo(_executable, ["bench", "--only", $"{trial}", "--here", .. more])
        {
            RedirectStandardOutput = isHeard,
            Environment =
            {
                ["DISPLAY"] = _displayName,
                ["SDL_VIDEODRIVER"] = "x11",
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                ["ALSOFT_DRIVERS"] = "null",
                ["XDG_CONFIG_HOME"] = _home.Path,
            },
        })!;
}
