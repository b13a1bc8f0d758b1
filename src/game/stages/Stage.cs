namespace ZeltoSoft.RadarIzev;

/// <summary>The life and the services that all stages share.</summary>
public abstract class Stage<TBundle>(PizzaPrepareStages kind) : StageBase
    where TBundle : PizzaVisualBundleBase
{
    private readonly List<Action> _undoings = [];
    private readonly List<SceneObject> _views = [];
    private Preloading? _preloading, _opening;
    private CancellationTokenSource _run = new();
    private PizzaVisualBundleBase? _bundle;

    [Inject] protected PizzaVisualConfig VisualConfig { get; private set; } = null!;
    [Inject] protected RadarIzevplayConfig GameplayConfig { get; private set; } = null!;
    [Inject] protected IResolver Resolver { get; private set; } = null!;
    [Inject] protected LifetimeScope Scope { get; private set; } = null!;
    [Inject] protected MainCameraView MainCamera { get; private set; } = null!;
    [Inject] protected DragController DragController { get; private set; } = null!;
    [Inject] protected SkipButtonView SkipButton { get; private set; } = null!;
    [Inject] protected HomeButtonView HomeButton { get; private set; } = null!;
    [Inject] protected PizzaSoundService SoundService { get; private set; } = null!;
    [Inject] protected PizzaSoundConfig Sounds { get; private set; } = null!;
    [Inject] protected PizzaHintServiceProxy Hints { get; private set; } = null!;
    [Inject] private RadarIzevBackgroundModel BackgroundModel { get; set; } = null!;

    /// <summary>Looked up at each initialization.</summary>
    protected TBundle Bundle => (TBundle)(_bundle ??= GetVisualBundle());

    /// <summary>Made by whichever stage asks first.</summary>
    protected BackgroundView Background =>
        BackgroundModel.BackgroundView
        ?? BackgroundModel.CreateBackground(GameplayConfig.BackgroundView, Scope.SceneObject);

    /// <summary>
    /// For the stage's own steps. It is cancelled the moment the stage reports that it is done, so that no step left
    /// over can touch the hints, buttons or sounds of the next one.
    /// </summary>
    protected CancellationToken Token => _run.Token;

    /// <summary>The stage has reported, or its game has ended.</summary>
    protected bool IsOver => _run.IsCancellationRequested;

    public sealed override void Preload()
    {
        _preloading?.Dispose();
        _preloading = Preloading.Start(() =>
            GetVisualBundle().TemplatesFor(GameModel.CurrentShapeType, GameModel.CurrentIngredientType));
    }

    public sealed override void PreloadOpening()
    {
        _opening?.Dispose();
        _opening = Preloading.Start(() =>
            GetVisualBundle().OpeningTemplatesFor(GameModel.CurrentShapeType, GameModel.CurrentIngredientType));
    }

    public sealed override void ReleasePictures()
    {
        _preloading?.Dispose();
        _opening?.Dispose();
        _views.ForEach(view => view.KeepPicturesReady(false));
        _views.Clear();
    }

    public sealed override Task InitializeAsync(CancellationToken token)
    {
        Undo();
        (_run, _bundle) = (new CancellationTokenSource(), null);
        var initialization = base.InitializeAsync(token);

        // The views hold their pictures themselves now, and can let them go when they are done with them.
        _preloading?.Dispose();
        _opening?.Dispose();
        return initialization;
    }

    public sealed override Task CompleteAsync(CancellationToken token)
    {
        _run.Cancel();
        return base.CompleteAsync(token);
    }

    /// <summary>The stage's views, and its handlers on them, go with the game's scene.</summary>
    public sealed override void CustomDispose()
    {
        ReleasePictures();
        if (!IsInitialized)
            return;

        Undo();
        SkipButton.Value.RemoveAllListeners();
    }

    protected override PizzaVisualBundleBase GetVisualBundle() =>
        VisualConfig.FindBundle(GameplayConfig.PizzaType, kind)
        ?? throw new InvalidOperationException($"{GameplayConfig.PizzaType} has no bundle for its {kind}.");

    /// <summary>
    /// Tells the sequencer that the stage is done. Only the first report of an initialization counts.
    /// </summary>
    protected void ReportCompleted()
    {
        if (IsOver)
            return;

        _run.Cancel();
        GameModel.InvokeStageCompleted(Bundle.PizzaType);
    }

    /// <summary>The child has nothing left to do here: the next stage can get the pictures ready that it opens with.</summary>
    protected void GetNextStageReady() => GameModel.InvokeStageEnding();

    /// <summary>Gives the skip button a new meaning, with its click sound after it, or before.</summary>
    protected void BindSkip(Action skip, bool clicksFirst = false)
    {
        SkipButton.Value.RemoveAllListeners();
        SkipButton.Value.Clicked += () =>
        {
            if (clicksFirst)
                SoundService.Play(Sounds.ButtonClick);
            skip();
            if (!clicksFirst)
                SoundService.Play(Sounds.ButtonClick);
        };
    }

    /// <summary>Adds a listener to the home button for the rest of the game.</summary>
    protected void ListenToHome(Action listener)
    {
        HomeButton.Button.Clicked += listener;
        OnDisposal(() => HomeButton.Button.Clicked -= listener);
    }

    /// <summary>Undoes, at the end of the game, something that the stage did to an object that outlives it.</summary>
    protected void OnDisposal(Action undo) => _undoings.Add(undo);

    protected void SetButtonsInteractable(bool isInteractable) =>
        HomeButton.Button.IsInteractable = SkipButton.Value.IsInteractable = isInteractable;

    /// <summary>They stay inert until the stage has something to play with.</summary>
    protected void ShowButtons()
    {
        SkipButton.SetActive(true);
        HomeButton.SetActive(true);
        SetButtonsInteractable(false);
    }

    /// <summary>The hints go too, because a regained focus enables the hand again.</summary>
    protected void DismissHand()
    {
        Hints.RemoveAllHintAction();
        Hints.DisableHint();
    }

    /// <summary>How a completion begins.</summary>
    protected void BeginLeaving()
    {
        DismissHand();
        SkipButton.Value.IsInteractable = false;
        SkipButton.Value.RemoveAllListeners();
        SoundService.Play(Sounds.ObjectDisappearance);
    }

    protected void SetLoop(AudioContainer loop, bool isPlaying)
    {
        if (isPlaying)
            SoundService.Play(loop);
        else
            SoundService.Stop(loop);
    }

    protected void PlaySoundOfAction(AudioContainer plain, AudioContainer robot) =>
        SoundService.Play(Bundle.PizzaType == PizzaType.Robot ? robot : plain);

    /// <summary>An injected instance, under the game's scope unless it is given a parent.</summary>
    protected T CreateView<T>(ITemplate<T> template, SceneObject? parent = null)
        where T : Component
    {
        var view = Resolver.Instantiate(template, parent ?? Scope.SceneObject);
        _views.Add(view.SceneObject);
        return view;
    }

    protected T[] CreateViews<T>(IEnumerable<ITemplate<T>> templates, SceneObject? parent = null)
        where T : Component => [.. templates.Select(template => CreateView(template, parent))];

    private void Undo()
    {
        _run.Cancel();
        _undoings.ForEach(undo => undo());
        _undoings.Clear();
    }
}
