/*
 * Puts the hand at the first point, fades it in, moves it through the points in the configured
 * time, however long the path, and fades it out.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Points along a path, once.</summary>
public sealed class MoveByPointsHintAction(HintView view, HintsConfig config) : IHintAction
{
    private Vector2[] _points = [];
    private Ease _easeType;

    public MoveByPointsHintAction SetPoints(params Vector2[] points)
    {
        _points = points;
        return this;
    }

    public MoveByPointsHintAction SetEase(Ease easeType)
    {
        _easeType = easeType;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        // Needs at least one point: without SetPoints the array is empty and this throws.
        view.Transform.Position = _points[0];
        await view.FadeInAsync(token);
        await view.MoveByPointsAsync(config.TweenAnimationTime, token, _easeType, points: _points);
        await view.FadeOutAsync(token);
    }
}
