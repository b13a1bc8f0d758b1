using ZeltoCore.Utils.Threading;

namespace ZeltoSoft.RadarIzev;

/// <summary>Runs a game's stages one after another, and praises the child in between.</summary>
public sealed class StagesController(
    RadarIzevplayConfig gameplayConfig,
    RadarIzevModel gameModel,
    IResolver resolver,
    PizzaSoundConfig sounds,
    PizzaSoundService soundService,
    BackButtonView backButton) : DisposableWithCts, IInitializable, IAsyncStartable
{
    private StageBase? _currentStage;
    private int _currentStageIndex;

    private IReadOnlyList<StageBase> Stages => gameplayConfig.Stages;

    public void Initialize()
    {
        foreach (var stage in Stages)
        {
            stage.SetInitializedBollFalse();
            resolver.Inject(stage);
        }

        backButton.SetActive(false);
        backButton.Button.RemoveAllListeners();
        backButton.Button.Clicked += ReturnToPreviousStage;
    }

    public Task StartAsync(CancellationToken cancellation)
    {
        gameModel.StageCompleted += HandleStageCompleted;
        gameModel.StageEnding += HandleStageEnding;
        return SwitchToTheNextStageAsync(Token);
    }

    public override void Dispose()
    {
        foreach (var stage in Stages)
            stage.CustomDispose();
        backButton.Button.Clicked -= ReturnToPreviousStage;
        base.Dispose();

        // Home silences the game at once, but the game runs on while the curtain falls: a finger still on a tool, or
        // a wait that ends just then, can start a loop that no stage is left to stop.
        soundService.StopEffectLoops();
    }

    private void HandleStageEnding() => Stages.ElementAtOrDefault(_currentStageIndex + 1)?.PreloadOpening();

    private void HandleStageCompleted(PizzaType pizzaType)
    {
        _currentStageIndex++;

        // Not sooner: a stage and its successor are too much to keep in memory for long.
        Stages.ElementAtOrDefault(_currentStageIndex)?.Preload();
        var praise = pizzaType == PizzaType.Robot ? sounds.OnStageCompletePraiseRobot : sounds.OnStageCompletePraise;
        MoveAsync(praise, SwitchToTheNextStageAsync, Token).Forget();
    }

    private void ReturnToPreviousStage()
    {
        if (_currentStageIndex == 0)
            Log.Info("Nothing");
        else
            MoveAsync(sounds.OnStageCompletePraise, SwitchToPreviousStageAsync, Token).Forget();
    }

    private async Task MoveAsync(
        AudioContainer praise, Func<CancellationToken, Task> switchAsync, CancellationToken token)
    {
        backButton.Button.IsInteractable = false;
        soundService.Play(praise);
        soundService.Play(sounds.StageSuccess);
        await _currentStage!.CompleteAsync(token);
        await switchAsync(token);
        backButton.Button.IsInteractable = true;
    }

    private async Task SwitchToTheNextStageAsync(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        if (_currentStageIndex == Stages.Count)
        {
            Log.Info("End Game");
            return;
        }

        _currentStage?.ReleasePictures();
        _currentStage = Stages[_currentStageIndex];
        gameModel.RecordStageBegun(_currentStage);
        await _currentStage.InitializeAsync(token);
    }

    private Task SwitchToPreviousStageAsync(CancellationToken token)
    {
        _currentStageIndex--;
        return SwitchToTheNextStageAsync(token);
    }
}
