using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Drags along straight lines. A later cycle starts where the one before it ended.</summary>
public sealed class MoveByPointsCustom(HintView view, HintsConfig config) : IHintAction
{
    private float _duration;
    private Vector2[] _points = [];
    private Ease _easeType;
    private int _cycles = 1;

    /// <param name="time">Seconds for each unit of the path; 0 takes the configured time for the whole.</param>
    public MoveByPointsCustom SetDuration(float time)
    {
        _duration = time;
        return this;
    }

    public MoveByPointsCustom SetPoints(params Vector2[] points)
    {
        _points = points;
        return this;
    }

    public MoveByPointsCustom SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public void SetEase(Ease easeType) => _easeType = easeType;

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        view.Transform.Position = _points[0];
        var time = config.TimeAlong(_points, _duration);
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            await view.GrabAsync(token);
            await view.MoveByPointsAsync(time, token, _easeType, points: _points);
            await view.LetGoAsync(token);
        }
    }
}
