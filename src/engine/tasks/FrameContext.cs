using System.Collections.Concurrent;

namespace LittlePizzeria.Engine;

/// <summary>Brings the continuations of work done on other threads back into the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
