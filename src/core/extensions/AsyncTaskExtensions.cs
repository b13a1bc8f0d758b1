/*
 * Runs an async handler over a stream in the background, one element at a time. The overload
 * without a token makes its own source and hands back a subscription, whose disposal cancels the
 * loop and the token that the handler got.
 */
namespace ZeltoCore.Utils.Extensions;

public static class AsyncTaskExtensions
{
    /// <summary>Awaits the handler for each element before it takes the next, until the result is disposed.</summary>
    public static IDisposable SubscribeAwait(
        this IAsyncEnumerable<Occurrence> stream, Func<CancellationToken, Task> handler)
    {
        var source = new CancellationTokenSource();
        stream.SubscribeAwait(handler, source.Token);
        return new Subscription(source);
    }

    public static void SubscribeAwait(
        this IAsyncEnumerable<Occurrence> stream, Func<CancellationToken, Task> handler, CancellationToken token) =>
        ConsumeAsync(stream, handler, token).Forget();

    private static async Task ConsumeAsync(
        IAsyncEnumerable<Occurrence> stream, Func<CancellationToken, Task> handler, CancellationToken token)
    {
        await foreach (var _ in stream.WithCancellation(token))
        {
            // A stream may still yield an element after cancellation; this keeps the handler from
            // starting on it.
            token.ThrowIfCancellationRequested();
            await handler(token);
        }
    }

    private sealed class Subscription(CancellationTokenSource source) : IDisposable
    {
        public void Dispose() => source.Cancel();
    }
}
