using ZeltoSoft.Hints.Models;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Keeps the hand on a target until the hand begins a move, or the target is hidden.</summary>
public sealed class FollowHintAction(HintView view, HintsModel model) : IHintAction, IDisposable
{
    private readonly CancellationTokenSource _tokenSource = new();
    private Transform? _followTransform;
    private Vector2 _positionOffset;

    public FollowHintAction SetFollowTransform(Transform target, Vector2 positionOffset = default)
    {
        (_followTransform, _positionOffset) = (target, positionOffset);
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        // One frame of pretended movement stops any other follow action.
        model.IsMoving = true;
        await Wait.NextFrame(token);
        model.IsMoving = false;

        // Only this action's own end stops the loop, so that a follow outlives a step that ends under it until the
        // hand next moves.
        while (!_tokenSource.IsCancellationRequested && !model.IsMoving && !view.IsDestroyed
            && _followTransform is { SceneObject.IsLive: true })
        {
            view.Transform.Position = _followTransform.Position + _positionOffset;
            await Wait.EndOfFrame(_tokenSource.Token);
        }
    }

    public void Dispose()
    {
        _tokenSource.Cancel();
        _tokenSource.Dispose();
    }
}
