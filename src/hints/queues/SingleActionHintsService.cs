/*
 * Plays one hint queue at a time and hides the hand on request. ExecuteAsync refuses a new queue
 * while IsPlaying is set; otherwise it runs the queue under a token that ends with the caller's
 * token or with _currentActionCts. Both hide methods cancel that source and then play a hide queue
 * of their own.
 */
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.Factories;
using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft;

public sealed class SingleActionHintsService : HintsService, ISingleActionHintsService
{
    /// <summary>
    /// Holds the source of each play until Dispose, because a hide may call Cancel on the latest
    /// one long after its play has ended, and Cancel throws on a disposed source.
    /// </summary>
    private readonly List<IDisposable> _disposables = [];
    private readonly HintsTimerFactory _factory;
    private CancellationTokenSource? _currentActionCts;

    public SingleActionHintsService(
        IResolver resolver,
        IMemoryPool<HintsStepModel> stepsPool,
        HintsModel model,
        ClickCounterModel clickCounter,
        HintsTimerFactory factory,
        HintView hintView)
        : base(resolver, stepsPool, model)
    {
        (ClickCounter, _factory) = (clickCounter, factory);
        hintView.SetInvisible();
    }

    public bool IsPlaying { get; private set; }
    public bool IsActive { get; set; } = true;
    public bool CanInterrupt { get; set; }
    public ClickCounterModel ClickCounter { get; }

    public void SetActive(bool condition) => IsActive = condition;

    public HintsTimer GetTimer() => _factory.Get();

    public async Task ExecuteAsync(HintsQueueModel? action, CancellationToken token, bool canInterrupt = true)
    {
        if (IsPlaying || !IsActive || action == null)
            return;

        _currentActionCts = new CancellationTokenSource();
        _disposables.Add(_currentActionCts);
        // Either token stops the play; only this linked source is disposed as soon as the play
        // ends.
        using var play = CancellationTokenSource.CreateLinkedTokenSource(token, _currentActionCts.Token);

        // Never removed: whoever cancels this token later means to free the player, whatever plays by then.
        token.Register(() => IsPlaying = false);
        (IsPlaying, CanInterrupt) = (true, canInterrupt);
        await action.ExecuteAsync(play.Token);
        (IsPlaying, CanInterrupt) = (false, true);
    }

    /// <summary>
    /// After a play with canInterrupt false has begun, this returns at once and the hint goes on,
    /// while ForceHideAsync still cuts it short.
    /// </summary>
    public Task HideAsync(CancellationToken token) =>
        IsActive && CanInterrupt ? HideHandAsync(token) : Task.CompletedTask;

    public Task ForceHideAsync(CancellationToken token) => IsActive ? HideHandAsync(token) : Task.CompletedTask;

    public override void Dispose() => _disposables.ForEach(source => source.Dispose());

    private async Task HideHandAsync(CancellationToken token)
    {
        // ExecuteAsync refuses while this flag is up, which also covers a hide that begins with
        // nothing playing.
        IsPlaying = true;
        _currentActionCts?.Cancel();
        // Runs on the caller's token alone, so the cancel above does not stop the hide itself.
        await Enqueue<HideHintAction>().BuildQueue().ExecuteAsync(token);
        IsPlaying = false;
    }
}
