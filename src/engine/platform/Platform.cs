namespace LittlePizzeria.Engine;

/// <summary>All that a run takes from the machine it runs on.</summary>
public sealed record Platform
{
    /// <summary>In logical pixels, at the launch; see <see cref="Screen.WidthFor"/>.</summary>
    public required int ScreenWidth { get; init; }

    /// <summary>
    /// Asked as a screen opens, for the logical width that it is laid out for: a window may have changed its shape
    /// since. None keeps <see cref="ScreenWidth"/> for the whole run.
    /// </summary>
    public Func<int>? ScreenOpening { get; init; }

    public required string DataFolder { get; init; }
    public required string TemporaryFolder { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public required IDevice Device { get; init; }
    public required IFont Font { get; init; }

    /// <summary>None plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>None where nothing is drawn.</summary>
    public IPictureLoader? Pictures { get; init; }

    /// <summary>None for a run that asks for no permission and looks for no other app.</summary>
    public IAndroid? Android { get; init; }

    public IAppStore AppStore { get; init; } = new NoAppStore();
    /// <summary>Called when a scene has ended: the moment to give memory back, since a pause goes unseen.</summary>
    public Action? Tidy { get; init; }

    public Rect? SafeArea { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
}
