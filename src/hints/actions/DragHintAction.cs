/*
 * Shows the hand pressing at one point, dragging to another and letting go, as often as SetCycles
 * says. The setters only store values, which ExecuteAsync reads when the step runs.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

public sealed class DragHintAction(HintsConfig config, HintView view) : IHintAction
{
    private Vector2 _from, _to;
    private int _cycles = 1;
    private Ease _easeType;

    public DragHintAction SetDragPositions(Vector2 from, Vector2 to)
    {
        (_from, _to) = (from, to);
        return this;
    }

    public DragHintAction SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public void SetEase(Ease easeType) => _easeType = easeType;

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            view.Transform.Position = _from;
            await view.GrabAsync(token);
            // The ease is passed even if SetEase was never called; the enum's zero value then
            // applies.
            await view.MoveByPointsAsync(config.TweenAnimationTime, token, _easeType, points: [_to]);
            await view.LetGoAsync(token);
        }
    }
}
