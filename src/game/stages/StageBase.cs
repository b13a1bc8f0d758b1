namespace ZeltoSoft.RadarIzev;

/// <summary>
/// What the sequencer knows of a stage. A stage is made once and serves every replay of its game, so each
/// initialization starts its run state afresh.
/// </summary>
public abstract class StageBase
{
    /// <summary>From the stage's initialization until the next game that lists it begins.</summary>
    public bool IsInitialized { get; private set; }

    [Inject]
    protected RadarIzevModel GameModel { get; private set; } = null!;

    /// <summary>Gets the stage's pictures ready, while the stage before it leaves.</summary>
    public virtual void Preload() { }

    /// <summary>Gets the pictures ready that the stage shows as it begins, while the stage before it ends.</summary>
    public virtual void PreloadOpening() { }

    public virtual void ReleasePictures() { }

    /// <summary>Ends when the stage is ready to be played; from then on it runs on events.</summary>
    public virtual Task InitializeAsync(CancellationToken token)
    {
        IsInitialized = true;
        return OnInitializationAsync(token);
    }

    /// <summary>Ends when the stage's views have left.</summary>
    public virtual Task CompleteAsync(CancellationToken token) => OnCompleteAsync(token);

    public void SetInitializedBollFalse() => IsInitialized = false;

    /// <summary>Called at the end of the game on every stage, also on those that never began.</summary>
    public abstract void CustomDispose();

    protected virtual Task OnInitializationAsync(CancellationToken token) => Task.CompletedTask;

    protected virtual Task OnCompleteAsync(CancellationToken token) => Task.CompletedTask;

    protected abstract PizzaVisualBundleBase GetVisualBundle();
}
