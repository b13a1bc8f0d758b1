using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Models;

namespace ZeltoSoft.RadarIzev;

/// <summary>The stages' only door to the hand: it shows the first registered hint once the child has paused.</summary>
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
        model.ShowInactiveHint += OnTimerComplete;
        model.ShowWrongActionHint += OnTimerComplete;
        model.ShowHint += SimpleHintShow;
        model.HideHint += HideHint;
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

    // The stages of the game may be disposed after the proxy, and still switch the hints off.
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _cts.Cancel();
        _cts.Dispose();
        _timerCts.Cancel();
        _timerCts.Dispose();
    }

    private void StopTimer()
    {
        if (_isDisposed)
            return;

        _timerCts.Cancel();
        _timerCts.Dispose();
        _timerCts = new CancellationTokenSource();
    }

    private void StartTimer()
    {
        StopTimer();
        if (!_isDisposed)
            StartTimerAsync(_timerCts.Token).Forget();
    }

    private async Task StartTimerAsync(CancellationToken token)
    {
        await Wait.Seconds(_hintsConfig.DefaultInactivityInterval, token);
        _model.OnTimerComplete();

        // A drag restarts the timer when it ends, but its end may be lost: until then the timer keeps watching.
        if (_model.IsDragCounted)
            StartTimer();
    }

    private void OnTimerComplete() => ShowHint(StartTimer);

    private void SimpleHintShow() => ShowHint();

    // A hint that cannot be built fails this show alone; the timer starts again with the next drag, enable or hide.
    private void ShowHint(Action? actionOnComplete = null)
    {
        if (_hintSessionActions.First is { } build)
            ShowHintAsync(build(), _cts.Token, actionOnComplete).Forget();
    }

    private async Task ShowHintAsync(
        HintsQueueModel currentHintAction, CancellationToken token, Action? actionOnComplete)
    {
        _model.SetHintActiveState(true);
        await _hintsService.ExecuteAsync(currentHintAction, token, canInterrupt: true);
        Rest();
        actionOnComplete?.Invoke();
    }

    private void HideHint()
    {
        if (_isDisposed)
            return;

        CancelShowHint();
        HideHintAsync(_cts.Token).Forget();
    }

    private async Task HideHintAsync(CancellationToken token)
    {
        await _hintsService.HideAsync(token);
        Rest();
    }

    private void CancelShowHint()
    {
        _cts.Cancel();
        _cts.Dispose();
        _cts = new CancellationTokenSource();
    }

    private void Rest()
    {
        StartTimer();
        _model.SetHintActiveState(false);
    }
}
