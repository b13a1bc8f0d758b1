/*
 * Repeats a drag in which the hand carries a copy of the object given to SetShadow. The copy
 * appears once the hand has pressed and is destroyed after it has faded out, so each cycle makes a
 * new one.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Drags with a copy of an object under the finger.</summary>
public sealed class DragWithShadowHintAction(HintsConfig config, HintView view) : IHintAction
{
    private SceneObject? _cachedShadowObject;
    private Vector2 _from, _to;
    private int _cycles = 1;

    public DragWithShadowHintAction SetShadow(SceneObject shadowObject)
    {
        _cachedShadowObject = shadowObject;
        return this;
    }

    public DragWithShadowHintAction SetDragPositions(Vector2 from, Vector2 to)
    {
        (_from, _to) = (from, to);
        return this;
    }

    public DragWithShadowHintAction SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        // A run that was cancelled in mid-drag never reached its own removal, so its copy may
        // still be there.
        view.RemoveShadow();
        view.SetInvisible();
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            view.Transform.Position = _from;
            await view.GrabAsync(token);
            ShowShadow();
            await view.MoveByPointsAsync(config.TweenAnimationTime, token, points: [_to]);
            await view.LetGoAsync(token);
            view.RemoveShadow();
        }
    }

    public void ShowShadow()
    {
        // In a run this is checked after the grab, so SetShadow must come before the queue starts.
        var shadow = _cachedShadowObject ?? throw new InvalidOperationException("No shadow object has been set.");
        shadow.SetActive(true);
        view.SetShadow(shadow);
    }
}
