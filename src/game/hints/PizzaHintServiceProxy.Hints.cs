using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.HintActions.Custom;

namespace ZeltoSoft.RadarIzev;

// The kinds of hint. Each reads its transforms when it is shown, not when it is registered.
public sealed partial class PizzaHintServiceProxy
{
    private const int Cycles = 2;

    public void AddTapHintAction(string key, Transform tapPoint) =>
        Add<TapHintAction>(
            key, tap => tap.SetPosition(tapPoint.Position).SetCycles(Cycles), disposeAfterExecution: false);

    public void AddDragHintAction(string key, Transform from, Transform to) =>
        Add<DragHintAction>(key, drag => drag.SetDragPositions(from.Position, to.Position).SetCycles(Cycles));

    public void AddDragHintActionForCut(string key, Transform from, Vector2 to) =>
        Add<DragHintAction>(
            key, drag => drag.SetDragPositions(from.Position, to).SetCycles(Cycles).SetEase(Ease.Linear));

    /// <summary>From the object through the points and back to it.</summary>
    /// <param name="duration">Seconds for each unit of the way; 0 takes the configured time for all of it.</param>
    public void AddDragHintByPoints(string key, Transform from, Vector2[] points, float duration = 0)
    {
        // The points are taken now; the ends are the object's place when the hint is shown.
        Vector2[] path = [default, .. points, default];
        Add<MoveByPointsCustom>(key, move =>
        {
            path[0] = path[^1] = from.Position;
            move.SetPoints(path).SetDuration(duration).SetCycles(Cycles).SetEase(Ease.Linear);
        });
    }

    /// <summary>Round a loop of points, in which the object takes the place of the point nearest to it.</summary>
    /// <inheritdoc cref="AddDragHintByPoints" path="/param"/>
    public void AddDragHintByPointsWithBezier(string key, Transform from, Vector2[] points, float duration = 0) =>
        Add<MoveByPointsBezierHintAction>(key, move => move
            .SetPoints(LoopThrough(from.Position, points))
            .SetDuration(duration)
            .SetCycles(Cycles)
            .SetEase(Ease.Linear));

    private static Vector2[] LoopThrough(Vector2 start, Vector2[] loop)
    {
        var nearest = loop.Index().MinBy(point => Vector2.Distance(point.Item, start)).Index;
        return [start, .. loop[(nearest + 1)..], .. loop[..nearest], start];
    }

    private void Add<T>(string key, Action<T> configure, bool disposeAfterExecution = true)
        where T : class, IHintAction =>
        _hintSessionActions.Add(key, () => _hintsService.Enqueue(configure).BuildQueue(disposeAfterExecution));
}
