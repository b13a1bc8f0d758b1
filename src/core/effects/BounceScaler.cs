namespace ZeltoSoft.Core.Utils.Transformations.Scaling;

/// <summary>Takes a transform through a chain of scales.</summary>
public sealed class BounceScaler(Transform transform)
{
    private Sequence? _activeSequence;

    /// <summary>Ends at once while an earlier bounce runs.</summary>
    /// <param name="duration">Seconds for the whole chain.</param>
    public Task ScaleAsync(
        Vector2[] bounceSequence, float duration, Ease ease = Ease.Linear, CancellationToken token = default)
    {
        if (_activeSequence is { IsActive: true })
            return Task.CompletedTask;

        _activeSequence = new Sequence(transform.SceneObject);
        foreach (var scale in bounceSequence)
            _activeSequence.Append(transform.TweenScale(scale, duration / bounceSequence.Length));
        return _activeSequence.Eased(ease).WaitAsync(token);
    }
}
