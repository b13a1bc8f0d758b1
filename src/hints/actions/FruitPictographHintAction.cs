/*
 * Takes the hand from a start point through a list of legs, each with its own target, duration and
 * optional callback, and repeats the whole for each cycle. The hand presses before the first leg
 * and lets go after the last, so the legs form one drag.
 */
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions.Custom;

/// <summary>Drags in several legs, and calls back after each. A scope that wants it registers it itself.</summary>
public sealed class FruitPictographHintAction(HintView view) : IHintAction
{
    private readonly List<(Vector2 Target, float Duration, Action? OnComplete)> _legs = [];
    private Vector2 _from;
    private int _cycles = 1;

    public FruitPictographHintAction SetDramFromPosition(Vector2 from)
    {
        _from = from;
        return this;
    }

    public FruitPictographHintAction AddDragPosition(Vector2 moveTo, float duration, Action? action = null)
    {
        // Legs add up and run in the order of the calls.
        _legs.Add((moveTo, duration, action));
        return this;
    }

    public FruitPictographHintAction SetCycles(int count)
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
            await view.GrabAsync(token);
            foreach (var (target, duration, onComplete) in _legs)
            {
                await view.MoveByPointsAsync(duration, token, points: [target]);
                // Runs again in each cycle: three legs with callbacks and two cycles make six
                // calls.
                onComplete?.Invoke();
            }

            await view.LetGoAsync(token);
        }
    }
}
