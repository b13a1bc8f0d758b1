/*
 * Checks that a TaskQueue holds back later work until earlier work has ended, even if that ends in
 * an exception.
 */
using ZeltoCore.Utils.Threading;

namespace LittlePizzeria.Tests.Storage;

public class TaskQueueTests
{
    [Fact]
    public async Task Work_waits_for_earlier_work_to_end_however_it_ends()
    {
        var queue = new TaskQueue();
        var gate = new TaskCompletionSource();

        var first = queue.Enqueue(() => gate.Task);
        // Reads IsFaulted when it runs, so true shows that it ran after the failure.
        var second = queue.Enqueue(() => first.IsFaulted);
        GC.Collect();
        Assert.NotSame(second, await Task.WhenAny(second, Task.Delay(50)));

        gate.SetException(new IOException());
        Assert.True(await second.WaitAsync(TimeSpan.FromSeconds(30)));
        await Assert.ThrowsAsync<IOException>(() => first);
    }
}
