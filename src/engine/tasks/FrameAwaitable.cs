/*
 * Suspends a flow in Waits until a frame or an end of frame, serving as its own awaiter.
 */
using System.Runtime.CompilerServices;

namespace LittlePizzeria.Engine;

public readonly struct FrameAwaitable(bool isEndOfFrame, CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => token.IsCancellationRequested;

    public FrameAwaitable GetAwaiter() => this;

    /// <summary>
    /// Also runs on resumption, so a cancellation during the wait throws here.
    /// </summary>
    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => Runtime.Current.Waits.Add(continuation, isEndOfFrame);
}
