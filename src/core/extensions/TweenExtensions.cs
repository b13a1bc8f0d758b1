namespace ZeltoSoft.Core.Utils.Extensions;

public static class TweenExtensions
{
    /// <summary>
    /// Ends with the tween. A cancellation on the way kills the tween and ends the flow; with a token that is already
    /// cancelled the tween is dropped and the flow goes on.
    /// </summary>
    public static Task AwaitForCompleteWithKilling(this Tween tween, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            tween.Kill();
        return tween.WaitAsync(token);
    }
}
