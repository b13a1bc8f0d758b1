/*
 * Taps one position for each cycle, with a pause after every tap, the last one included, then
 * moves the faded hand away.
 */
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

public sealed class TapHintAction(HintView view) : IHintAction
{
    private Vector2 _position;
    private int _cycles = 1;
    private float _delay;

    public TapHintAction SetPosition(Vector2 position)
    {
        _position = position;
        return this;
    }

    public TapHintAction SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public TapHintAction SetDelay(float delay)
    {
        _delay = delay;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        // Set directly, which raises no BeginMove, so a follow action in the same step goes on
        // holding the hand during the taps.
        view.Transform.Position = _position;
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            await view.ShowTapAsync(token);
            await Wait.Seconds(_delay, token);
        }

        // Unseen, but it ends a follow action of the same step.
        await view.QuickMoveAsync(Vector2.Zero, token);
    }
}
