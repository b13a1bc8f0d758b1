/*
 * Moves the hand from wherever it is to one position in the configured time, with no fade of its
 * own, so it suits a step between a show and a hide.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Moves the hand, seen or not.</summary>
public sealed class MoveToHintAction(HintView view, HintsConfig config) : IHintAction
{
    private Vector2 _position;
    private Ease _easeType;

    public MoveToHintAction SetPosition(Vector2 position)
    {
        _position = position;
        return this;
    }

    public MoveToHintAction SetEase(Ease easeType)
    {
        _easeType = easeType;
        return this;
    }

    public Task ExecuteAsync(CancellationToken token) =>
        view.MoveByPointsAsync(config.TweenAnimationTime, token, _easeType, points: [_position]);
}
