using System.Diagnostics;

namespace LittlePizzeria.Playtest;

/// <summary>
/// An empty world on a stepped clock. An error in the log that the test has not taken fails it at the end.
/// </summary>
/// <remarks>
/// Make it in the test method, not in the constructor: the test runner would wait on the run's frame loop.
/// </remarks>
public class TestRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TestFolder? _ownFolder;

    /// <param name="dataFolder">Without one the run has a new folder, which ends with it.</param>
    public TestRun(string? dataFolder = null, int width = 1920, Func<Platform, Platform>? adjust = null)
    {
        dataFolder ??= (_ownFolder = new TestFolder()).Path;
        var platform = new Platform
        {
            ScreenWidth = width,
            DataFolder = dataFolder,
            TemporaryFolder = Path.Combine(dataFolder, "temporary"),
            Log = (level, message) => Lines.Add((level, message)),
            Device = new TestDevice(),
            Font = new TestFont(),
            Calendar = Calendar,
            Seed = 1,
        };
        Runtime = new Runtime(adjust?.Invoke(platform) ?? platform);
    }

    public event Action? Stepped;

    public Runtime Runtime { get; }
    public TestCalendar Calendar { get; } = new();
    public PointerRouter Pointers => Runtime.Pointers;
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>What a step does. A run in a real window leaves it to the window's host.</summary>
    public Action<Runtime> RunFrame { get; set; } = static runtime => runtime.Step(FrameTime);

    /// <summary>Removes the lines of a level from the log, and returns them.</summary>
    public string[] Take(LogLevel level)
    {
        string[] messages = [.. Lines.Where(line => line.Level == level).Select(line => line.Message)];
        Lines.RemoveAll(line => line.Level == level);
        return messages;
    }

    public void ThrowIfErrors()
    {
        if (Take(LogLevel.Error) is [_, ..] errors)
            throw new PlaytestException(string.Join('\n', errors.Distinct()));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(Runtime);
            Stepped?.Invoke();
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until a task has ended, giving other threads their time, and raises its failure.</summary>
    public void Await(Task task)
    {
        for (var watch = Stopwatch.StartNew(); !task.IsCompleted; Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new PlaytestException("The task never ended.");
            Step();
        }

        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Tap(Vector2 pixel, long finger = 0)
    {
        Pointers.Down(finger, pixel);
        Step();
        Pointers.Up(finger, pixel);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, long finger = 0, bool lift = true)
    {
        Pointers.Down(finger, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointers.Move(finger, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        if (lift)
            Pointers.Up(finger, to);
        Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _ownFolder?.Dispose();
        ThrowIfErrors();
    }
}
