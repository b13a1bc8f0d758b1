using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions.Custom;

/// <summary>Glides along a curve through the points. A later cycle starts where the one before it ended.</summary>
public sealed class MoveByPointsBezierHintAction(HintView view, HintsConfig config) : IHintAction
{
    private Vector2[] _points = [];
    private Ease _easeType;
    private int _cycles = 1;
    private float _duration;

    public MoveByPointsBezierHintAction SetPoints(params Vector2[] points)
    {
        _points = points;
        return this;
    }

    /// <param name="time">Seconds for each unit of the path; 0 takes the configured time for the whole.</param>
    public MoveByPointsBezierHintAction SetDuration(float time)
    {
        _duration = time;
        return this;
    }

    public MoveByPointsBezierHintAction SetCycles(int count)
    {
        _cycles = count;
        return this;
    }

    public MoveByPointsBezierHintAction SetEase(Ease easeType)
    {
        _easeType = easeType;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        view.Transform.Position = _points[0];
        var time = config.TimeAlong(_points, _duration);
        for (var cycle = 0; cycle < _cycles; cycle++)
        {
            await view.FadeInAsync(token);
            await view.MoveByPointsAsync(time, token, _easeType, PathType.CatmullRom, _points);
            await view.FadeOutAsync(token);
        }
    }
}
