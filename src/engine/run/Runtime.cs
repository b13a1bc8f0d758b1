namespace LittlePizzeria.Engine;

/// <summary>
/// One run of an app, from launch to quit, on the thread that made it. The host hands in time and input; the static
/// classes of the engine all read the current run, so that nothing outlives it.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Seconds. A longer frame counts as this long, so that a hiccup skips no animation.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context = new();
    private readonly SceneSorter _sorter = new();
    private readonly DrawList _drawList = new();

    public Runtime(Platform platform)
    {
        if (_current != null)
            throw new InvalidOperationException("This thread is already running an app.");

        Enter(this, _context);
        Platform = platform;
        ScreenWidth = platform.ScreenWidth;
        Random = new Random(platform.Seed);
        Seeds = new Random(~platform.Seed);
        Pointers = new PointerRouter(_sorter, hasFocus => Tell(component => component.OnFocusChanged(hasFocus)));
        Preferences = new PreferenceFile(platform.DataFolder);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No app runs on this thread.");

    public Platform Platform { get; }

    /// <summary>In logical pixels; see <see cref="Screen.Width"/>.</summary>
    public int ScreenWidth { get; private set; }
    public PointerRouter Pointers { get; }

    internal Random Random { get; }
    internal Random Seeds { get; }
    internal PreferenceFile Preferences { get; }
    internal SceneObject World { get; } = SceneObject.CreateWorld();
    internal Dictionary<object, object?> Locals { get; } = [];
    internal Roster<Component> Starting { get; } = new();
    internal Roster<ITickable> Tickables { get; } = new();
    internal Roster<ILateTickable> LateTickables { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal List<Collider> Colliders { get; } = [];
    internal Waits Waits { get; } = new();
    internal float DeltaTime { get; private set; }
    internal double Time { get; private set; }
    internal int Frame { get; private set; }

    public void Step(float seconds)
    {
        DeltaTime = Math.Min(seconds, LongestFrame);
        Time += DeltaTime;
        Frame++;

        Pointers.Route();
        Starting.Run(static component => component.Start());
        Tickables.Run(static tickable => tickable.Tick());
        Tweens.Run(static tween => tween.Advance());
        Animators.Run(static animator => animator.Advance());
        Waits.ResumeDue();
        _context.RunPosted();
        LateTickables.Run(static tickable => tickable.LateTick());
        Pointers.Settle();
        Waits.ResumeEndOfFrame();
    }

    /// <summary>Lends the run to another thread for some work, while this one does what needs no run.</summary>
    public void WorkAside(Action work, Action meanwhile)
    {
        var aside = Task.Factory.StartNew(
            () =>
            {
                Enter(this, _context);
                work();
            },
            TaskCreationOptions.LongRunning);
        try
        {
            meanwhile();
        }
        finally
        {
            aside.GetAwaiter().GetResult();
        }
    }

    /// <summary>What the screen shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        _drawList.Build(_sorter.Sort(World), _sorter.Masks);
        return _drawList;
    }

    public void SetFocus(bool hasFocus) => Pointers.ChangeFocus(hasFocus);

    public void SetPaused(bool isPaused)
    {
        Tell(component => component.OnPauseChanged(isPaused));
        if (!isPaused)
            return;

        Pointers.CancelAll();
        Preferences.Flush();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        World.Destroy();
        Preferences.Flush();
        Enter(null, _outerContext);
    }

    internal void OpenScreen()
    {
        if (Platform.ScreenOpening?.Invoke() is not { } width || width == ScreenWidth)
            return;

        ScreenWidth = width;
        Tell(static component => component.OnScreenChanged());
    }

    private static void Enter(Runtime? run, SynchronizationContext? context)
    {
        _current = run;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private void Tell(Action<Component> news)
    {
        foreach (var component in World.FindAll<Component>())
        {
            if (component.IsRunning)
                Log.Guard(news, component);
        }
    }
}
