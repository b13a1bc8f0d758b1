using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Fades the hand in at a position, or else where it stood when the action was made.</summary>
public sealed class ShowHintAction(HintView view) : IHintAction
{
    private Vector2 _position = view.Transform.Position;

    public ShowHintAction SetPosition(Vector2 position)
    {
        _position = position;
        return this;
    }

    public async Task ExecuteAsync(CancellationToken token)
    {
        view.SetInvisible();
        await view.QuickMoveAsync(_position, token);
        await view.FadeInAsync(token);
    }
}
