/*
 * Destroys the copy that the hand carries and completes at once; without one, nothing happens.
 */
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

public sealed class RemoveShadowHintAction(HintView view) : IHintAction
{
    public Task ExecuteAsync(CancellationToken token)
    {
        view.RemoveShadow();
        return Task.CompletedTask;
    }
}
