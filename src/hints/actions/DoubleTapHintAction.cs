/*
 * Puts the hand at the first point, taps, moves to the second and taps again, once for each cycle;
 * a count of zero or less only makes the hand invisible.
 */
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Taps one place and then another.</summary>
public sealed class DoubleTapHintAction(HintView view) : IHintAction
{
    private Vector2 _from, _to;
    private int _cycles = 1;

    public DoubleTapHintAction SetPoints(Vector2 from, Vector2 to)
    {
        (_from, _to) = (from, to);
        return this;
    }

    public DoubleTapHintAction SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            view.Transform.Position = _from;
            await view.ShowTapAsync(token);
            // The tap before this has faded out, so the move isn't seen.
            await view.QuickMoveAsync(_to, token);
            await view.ShowTapAsync(token);
        }
    }
}
