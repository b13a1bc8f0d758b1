/*
 * Turns a button's click event into tasks, one subscription for each awaited click. The handler
 * object and the stream both come down to OnClickAsync, so a click counts only while a wait is
 * pending.
 */
using System.Runtime.CompilerServices;
using ZeltoCore.Utils.Extensions;
using ZeltoSoft.Core.Runtime.CommonViews;

namespace ZeltoSoft.Core.Extensions;

/// <summary>Lets flows await a button's clicks. Without a token they wait for as long as the button exists.</summary>
public static class SceneObjectExtensions
{
    public static AsyncClickEventHandler GetAsyncClickEventHandler(
        this SceneObjectButtonView button, CancellationToken? token = null) => new(button, token ?? button.Lifetime);

    public static async Task OnClickAsync(this SceneObjectButtonView button, CancellationToken? token = null)
    {
        var click = new TaskCompletionSource();
        var ending = token ?? button.Lifetime;
        // A token that is already cancelled runs this callback at once, and the await below then
        // throws. Click and cancellation both use a Try method because whichever comes second must
        // do nothing.
        using var cancellation = ending.Register(() => click.TrySetCanceled(ending));
        button.OnClick += Clicked;
        try
        {
            await click.Task;
        }
        finally
        {
            // Runs after a click and after cancellation alike, so no handler stays on the button.
            button.OnClick -= Clicked;
        }

        void Clicked() => click.TrySetResult();
    }

    /// <summary>Clicks made while the reader is busy are dropped.</summary>
    public static IAsyncEnumerable<Occurrence> OnClickAsAsyncEnumerable(
        this SceneObjectButtonView button, CancellationToken? token = null) => Clicks(button, token ?? button.Lifetime);

    private static async IAsyncEnumerable<Occurrence> Clicks(
        SceneObjectButtonView button, [EnumeratorCancellation] CancellationToken token)
    {
        // Ends when the reader stops or the token is cancelled, which reaches the reader as an
        // OperationCanceledException.
        while (true)
        {
            await button.OnClickAsync(token);
            yield return default;
        }
    }
}
