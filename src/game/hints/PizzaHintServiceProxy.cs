using ZeltoSoft.Hints.Config;

namespace ZeltoSoft.RadarIzev;

/// <summary>The stages' only door to the hand: it shows the first registered hint when the child has done nothing for a while.</summary>
public sealed partial class PizzaHintServiceProxy : IDisposable
{
    private readonly ISingleActionHintsService _hintsService;
    private readonly HintsConfig _hintsConfig;
    private readonly HintModel _model;
    private readonly HintRegistry _hintSessionActions = new();
    private CancellationTokenSource _cts = new();
    private CancellationTokenSource _timerCts = new();
    private bool _isDisposed;

    public PizzaHintServiceProxy(ISingleActionHintsService hintsService, HintsConfig config, HintModel model)
    {
        (_hintsService, _hintsConfig, _model) = (hintsService, config, model);
        model.ShowHint += ShowHint;
        model.HideHint += HideHint;
    }

    public void EnableHint()
    {
        StartTimer();
        _model.EnableHint();
    }

    public void DisableHint()
    {
        Renew(ref _timerCts);
        _model.DisableHint();
    }

    public void ItemDragStart()
    {
        HideHint();
        StartTimer();
        _model.IncreaseDraggingObjectCount();
    }

    public void ItemDragComplete()
    {
        StartTimer();
        _model.DecreaseDraggingObjectCount();
    }

    public void TapOnScreen()
    {
        StartTimer();
        _model.WrongAction();
    }

    public void OnRightAction() => _model.RightAction();

    /// <summary>A wrong drop is not held against the child: it brings no hand.</summary>
    public void OnWrongAction() { }

    public void RemoveHintAction(string key) => _hintSessionActions.Remove(key);

    public void RemoveAllHintAction() => _hintSessionActions.Clear();

    public void Dispose()
    {
        _isDisposed = true;
        _cts.Cancel();
        _timerCts.Cancel();
    }

    private void StartTimer() => RunTimerAsync(Renew(ref _timerCts)).Forget();

    // It keeps running: a hint that was not due when it ran out may be due the next time.
    private async Task RunTimerAsync(CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(_hintsConfig.DefaultInactivityInterval, token);
            _model.OnTimerComplete();
        }
    }

    private void ShowHint()
    {
        if (_hintSessionActions.First is not { } build || _hintsService.IsPlaying)
            return;

        _model.SetHintActiveState(true);
        RestAfterAsync(_hintsService.ExecuteAsync(build(), _cts.Token, canInterrupt: true)).Forget();
    }

    private void HideHint()
    {
        if (!_isDisposed)
            RestAfterAsync(_hintsService.HideAsync(Renew(ref _cts))).Forget();
    }

    private async Task RestAfterAsync(Task handsWork)
    {
        await handsWork;
        StartTimer();
        _model.SetHintActiveState(false);
    }

    private CancellationToken Renew(ref CancellationTokenSource source)
    {
        source.Cancel();
        if (!_isDisposed)
            source = new CancellationTokenSource();
        return source.Token;
    }
}
