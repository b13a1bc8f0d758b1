/*
 * Shows several kinds of hint through IHintsService. The private helpers add steps to the service,
 * Following puts a follow action beside them, and Run builds the queue and starts it with a token
 * of its own. CancelInProgressWork ends the runs started that way, while MoveObject and
 * ClearSequence manage a separate animation of the green circle.
 */
using ZeltoSoft.Hints.HintActions;

namespace ZeltoSoft.Hints.UsageExample;

/// <summary>Examples of queues, one for each handler.</summary>
public sealed class TestUsage : Component
{
    private const float SecondsPerPass = 5;
    /// <summary>
    /// At 5 seconds a pass, the circle moves for 250 seconds unless it is cleared.
    /// </summary>
    private const int Passes = 50;

    /// <summary>
    /// Sources stay here after their runs end, until CancelInProgressWork empties the list.
    /// </summary>
    private readonly List<CancellationTokenSource> _tokens = [];
    private IHintsService _hintsService = null!;
    private Sequence? _sequence;

    public required Transform[] PointsPath { get; init; }
    public required Transform[] ObjectPath { get; init; }
    public required SceneObject RedCircle { get; init; }
    public required SceneObject GreenCircle { get; init; }
    public required SceneObject RedCircleShadow { get; init; }

    private Vector2 Red => RedCircle.Transform.Position;
    private Vector2 Green => GreenCircle.Transform.Position;

    [Inject]
    public void Construct(IHintsService hintsService) => _hintsService = hintsService;

    public void Show() => Run(_hintsService.Enqueue<ShowHintAction>());

    /// <summary>
    /// Runs on Lifetime instead of a listed source, so CancelInProgressWork doesn't stop it.
    /// </summary>
    public void Hide() => _hintsService.Enqueue<HideHintAction>().BuildQueue().ExecuteAsync(Lifetime).Forget();

    public void ShowTap() => Run(Tap(cycles: 2));

    public void ShowDoubleTap() => Run(DoubleTap());

    public void ShowDrag() => Run(Drag());

    public void MoveByPoints() =>
        Run(_hintsService.Enqueue<MoveByPointsHintAction>(move => move.SetPoints(Positions(PointsPath))));

    public void ShowTapWithFollow() => Run(Following(Tap(cycles: 1)));

    /// <summary>
    /// The follow holds the hand on the green circle for the first tap; the move to the red one
    /// ends it.
    /// </summary>
    public void ShowDoubleTapWithFollow() => Run(Following(DoubleTap()));

    public void ShowDragWithFollow() => Run(Following(Drag()));

    public void ShowDragWithShadowRed() => Run(_hintsService
        .Enqueue<DragWithShadowHintAction>(drag => drag.SetShadow(RedCircleShadow).SetDragPositions(Red, Green))
        .Enqueue<RemoveShadowHintAction>());

    /// <summary>Shows how a queue can end its own token. It is only built: nothing here runs it.</summary>
    public void ShowTapAfterInactiveTimer()
    {
        var source = NewSource();
        // The callback is a second step, so it comes only after the tap is done.
        Tap(cycles: 1).Enqueue<VoidHintAction>(end => end.SetDelegate(source.Cancel)).BuildQueue(false);
    }

    /// <summary>This example has no timer to reset; see <see cref="SingleActionTestUsage"/> for one.</summary>
    public void ResetInactivityInterval() { }

    /// <summary>Gives the follow examples a moving target.</summary>
    public void MoveObject()
    {
        // Otherwise two sequences would move the same circle.
        ClearSequence();
        var path = GreenCircle.Transform.TweenPath(Positions(ObjectPath), SecondsPerPass, PathType.Linear);
        _sequence = new Sequence(SceneObject)
            .Append(path.Looped(Passes).Eased(Ease.Linear))
            .AppendCallback(ClearSequence);
    }

    public void ClearSequence()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    public void CancelInProgressWork()
    {
        foreach (var source in _tokens)
        {
            source.Cancel();
            source.Dispose();
        }

        // A second call must not find these sources, since cancelling a disposed one throws.
        _tokens.Clear();
    }

    /// <summary>
    /// Takes a snapshot: markers that move later don't change a queue already built.
    /// </summary>
    private static Vector2[] Positions(Transform[] markers) => Array.ConvertAll(markers, marker => marker.Position);

    /// <summary>
    /// Enqueue runs the lambda at once, so the position is that of the call, not of the run.
    /// </summary>
    private IHintsService Tap(int cycles) =>
        _hintsService.Enqueue<TapHintAction>(tap => tap.SetPosition(Green).SetCycles(cycles));

    private IHintsService DoubleTap() => _hintsService.Enqueue<DoubleTapHintAction>(taps => taps.SetPoints(Green, Red));

    private IHintsService Drag() => _hintsService.Enqueue<DragHintAction>(drag => drag.SetDragPositions(Green, Red));

    /// <summary>
    /// With adds to the first step, so the follow runs beside the first of the given steps.
    /// </summary>
    private IHintsService Following(IHintsService steps) =>
        steps.With<FollowHintAction>(follow => follow.SetFollowTransform(GreenCircle.Transform));

    private void Run(IHintsService steps) => steps.BuildQueue().ExecuteAsync(NewSource().Token).Forget();

    private CancellationTokenSource NewSource()
    {
        // Linked to Lifetime, so the component's end cancels the run too.
        _tokens.Add(CancellationTokenSource.CreateLinkedTokenSource(Lifetime));
        return _tokens[^1];
    }
}
