/*
 * Plays a tap of two cycles on an object at once, and again whenever the service's timer elapses.
 * Construct has to run before the other methods, as it supplies both the service and its timer.
 */
using ZeltoSoft.Hints.HintActions;

namespace ZeltoSoft.Hints.UsageExample;

/// <summary>An example of the single-hint player: a tap that comes again after every inactivity interval.</summary>
public sealed class SingleActionTestUsage : Component
{
    private ISingleActionHintsService _hintsService = null!;
    private HintsTimer _timer = null!;

    public required SceneObject GreenObject { get; init; }

    [Inject]
    public void Construct(ISingleActionHintsService hintsService) =>
        (_hintsService, _timer) = (hintsService, hintsService.GetTimer());

    public void ShowTap()
    {
        // Kept after a run, because the timer plays the same queue again and a disposed queue
        // refuses to run.
        var queue = _hintsService
            .Enqueue<TapHintAction>(tap => tap.SetPosition(GreenObject.Transform.Position).SetCycles(2))
            .BuildQueue(disposeAfterExecution: false);
        Play();
        _timer.Elapsed += Play;
        _timer.Start();

        void Play() => _hintsService.ExecuteAsync(queue, Lifetime).Forget();
    }

    public void StopTimer() => _timer.Stop();

    public void Hide() => _hintsService.HideAsync(Lifetime).Forget();
}
