using ZeltoSoft.Hints.Config;

namespace ZeltoSoft.RadarIzev;

/// <summary>The stages' only door to the hand: it shows the first registered hint once the child has paused.</summary>
public sealed partial class PizzaHintServiceProxy : IDisposable
{
    private readonly ISingleActionHintsService _hintsService;
    private readonly HintsConfig _hintsConfig;
    private readonly HintModel _model;
    private readonly HintRegistry _hintSessionActions = new();
    private readonly CancellationTokenSource _lifetime = new();
    private CancellationTokenSource _cts = new();
    private double _timerEnd = double.PositiveInfinity;

    public PizzaHintServiceProxy(ISingleActionHintsService hintsService, HintsConfig config, HintModel model)
    {
        (_hintsService, _hintsConfig, _model) = (hintsService, config, model);
        model.ShowInactiveHint += StartTimer;
        model.ShowWrongActionHint += StartTimer;
        model.ShowHint += ShowHint;
        model.HideHint += HideHint;
        RunTimerAsync(_lifetime.Token).Forget();
    }

    public void EnableHint()
    {
        StartTimer();
        _model.EnableHint();
    }

    public void DisableHint()
    {
        StopTimer();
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
        _lifetime.Cancel();
        _cts.Cancel();
    }

    private void StartTimer() => _timerEnd = Clock.Time + _hintsConfig.DefaultInactivityInterval;

    private void StopTimer() => _timerEnd = double.PositiveInfinity;

    private async Task RunTimerAsync(CancellationToken token)
    {
        while (true)
        {
            await Wait.NextFrame(token);
            if (Clock.Time < _timerEnd)
                continue;

            // A hint that is not due now may be due when the timer next runs out.
            StartTimer();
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
        if (_lifetime.IsCancellationRequested || !_hintsService.IsPlaying)
        {
            Rest();
            return;
        }

        _cts.Cancel();
        _cts = new CancellationTokenSource();
        RestAfterAsync(_hintsService.HideAsync(_cts.Token)).Forget();
    }

    private async Task RestAfterAsync(Task handsWork)
    {
        await handsWork;
        Rest();
    }

    private void Rest()
    {
        StartTimer();
        _model.SetHintActiveState(false);
    }
}
