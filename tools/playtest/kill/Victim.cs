using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace LittlePizzeria.Playtest;

/// <summary>One launch of the real executable, with a watch on its data folder.</summary>
internal sealed partial class Victim : IDisposable
{
    /// <summary>About how many locks and drafts a launch makes on its way to being signed in.</summary>
    private const int FirstLaunchFiles = 16, LaterLaunchFiles = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>About the length of a write, so that kills fall all over it and just after it.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(1);

    private readonly ConcurrentQueue<string> _log = new();
    private readonly TaskCompletionSource _cue = new();
    private readonly DateTime _launch = DateTime.UtcNow;
    private readonly FileSystemWatcher _watcher;
    private readonly Process _process;

    public Victim(string executable, string dataFolder, string settings)
    {
        _watcher = new FileSystemWatcher(dataFolder);
        _process = new Process
        {
            StartInfo = new(executable, ["--data", dataFolder, "--settings", settings, "--size", "320x240"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["ALSOFT_DRIVERS"] = "null", ["DOTNET_EnableDiagnostics"] = "0" },
            },
        };
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => Hear(line.Data);
    }

    public IEnumerable<string> Log => _log;

    /// <summary>The game logs its session's number once it has saved it. 0 when it did not get so far.</summary>
    public int ReportedSession =>
        SessionLine().Match(string.Join('\n', _log)) is { Success: true } line ? int.Parse(line.Groups[1].Value) : 0;

    /// <returns>Where the kill fell.</returns>
    public string KillWhileSaving(Random random, bool isFirstLaunch)
    {
        var filesToGo = 1 + random.Next(isFirstLaunch ? FirstLaunchFiles : LaterLaunchFiles);
        var isHit = false;
        _watcher.Created += (_, _) =>
        {
            if (--filesToGo != 0)
                return;

            isHit = true;
            _cue.TrySetResult();
        };
        _watcher.EnableRaisingEvents = true;
        LiveUntilCue(LongestDelay * random.NextDouble());

        var unfinished = new DirectoryInfo(_watcher.Path).GetFiles()
            .Where(file => file.Extension is ".new" or ".lock" && file.LastWriteTimeUtc > _launch)
            .MaxBy(file => file.Extension);
        return unfinished != null ? $"inside a write, leaving {unfinished.Name}"
            : isHit ? "just after a write"
            : "at the sign-in, outside a write";
    }

    public void KillOnceSignedIn() => LiveUntilCue(TimeSpan.Zero);

    public void Dispose()
    {
        _watcher.Dispose();
        _process.Dispose();
    }

    [GeneratedRegex(@"--> Session (\d+) <--")]
    private static partial Regex SessionLine();

    // The sign-in is the last cue: few writes follow it.
    private void Hear(string? line)
    {
        _log.Enqueue(line ?? "");
        if (line?.Contains("User.UserModel") == true)
            _cue.TrySetResult();
    }

    private void LiveUntilCue(TimeSpan delay)
    {
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        Task.WaitAny([_cue.Task, _process.WaitForExitAsync()], Patience);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
            Thread.SpinWait(10);

        var isRunning = _cue.Task.IsCompleted && !_process.HasExited;
        _process.Kill();
        _process.WaitForExit();
        if (!isRunning)
            throw new PlaytestException($"The game did not start:\n{string.Join('\n', _log)}");
    }
}
