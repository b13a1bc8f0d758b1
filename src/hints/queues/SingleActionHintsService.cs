using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.Factories;
using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft;

public sealed class SingleActionHintsService : HintsService, ISingleActionHintsService
{
    private readonly HintsTimerFactory _factory;
    private readonly HintView _hintView;
    private CancellationTokenSource? _currentActionCts;
    private Task _hiding = Task.CompletedTask;

    public SingleActionHintsService(
        IResolver resolver,
        IMemoryPool<HintsStepModel> stepsPool,
        HintsModel model,
        ClickCounterModel clickCounter,
        HintsTimerFactory factory,
        HintView hintView)
        : base(resolver, stepsPool, model)
    {
        (ClickCounter, _factory, _hintView) = (clickCounter, factory, hintView);
        hintView.SetInvisible();
    }

    public bool IsPlaying => _currentActionCts is { IsCancellationRequested: false } || !_hiding.IsCompleted;
    public bool IsActive { get; set; } = true;
    public bool CanInterrupt { get; set; }
    public ClickCounterModel ClickCounter { get; }

    public void SetActive(bool condition) => IsActive = condition;

    public HintsTimer GetTimer() => _factory.Get();

    public async Task ExecuteAsync(HintsQueueModel? action, CancellationToken token, bool canInterrupt = true)
    {
        if (IsPlaying || !IsActive || action == null)
            return;

        using var play = CancellationTokenSource.CreateLinkedTokenSource(token);
        (_currentActionCts, CanInterrupt) = (play, canInterrupt);
        try
        {
            await action.ExecuteAsync(play.Token);
        }
        finally
        {
            if (_currentActionCts == play)
                (_currentActionCts, CanInterrupt) = (null, true);
        }
    }

    public Task HideAsync(CancellationToken token) => CanInterrupt ? ForceHideAsync(token) : Task.CompletedTask;

    public Task ForceHideAsync(CancellationToken token)
    {
        if (!IsActive)
            return Task.CompletedTask;

        if (_hiding.IsCompleted)
            _hiding = LeaveAsync();
        return _hiding.WaitAsync(token);
    }

    public override void Dispose() => _currentActionCts?.Cancel();

    private async Task LeaveAsync()
    {
        _currentActionCts?.Cancel();
        await Enqueue<HideHintAction>().BuildQueue().ExecuteAsync(CancellationToken.None);

        // A queue that runs beside the player may have taken the fade over.
        _hintView.SetInvisible();
    }
}
