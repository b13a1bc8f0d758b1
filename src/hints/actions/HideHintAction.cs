using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>Fades the hand out and parks it off screen.</summary>
public sealed class HideHintAction(HintView view) : IHintAction
{
    private static readonly Vector2 OutOfScreenPosition = new(999, 999);

    public async Task ExecuteAsync(CancellationToken token)
    {
        await view.FadeOutAsync(token);
        await view.QuickMoveAsync(OutOfScreenPosition, token);
    }
}
