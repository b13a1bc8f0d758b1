/*
 * Checks the plain memory pool, the dispose block, and the shared list and array pools. DiaryPool
 * uses lists of strings as its items and lets every hook write into the item it concerns, so an
 * item's content is its own life story. NewPool builds such a pool from given settings.
 */
using ZeltoSoft.Core.Factories;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Core.Pooling.Utils;
using ZeltoSoft.Core.Utils;

namespace LittlePizzeria.Tests.Core;

public sealed class MemoryPoolTests
{
    [Fact]
    public void An_item_lives_through_the_hooks_and_is_dropped_over_the_limit()
    {
        var pool = NewPool(new MemoryPoolSettings { MaxSize = 1 });
        // Both items are out at once. On return the first fills the single idle place, so the
        // second is destroyed, but only after its despawned hook.
        var (first, second) = (pool.Spawn("a"), pool.Spawn("b"));
        pool.Despawn(first);
        pool.Despawn(second);

        Assert.Same(first, pool.Spawn("c"));
        Assert.Equal(["created", "spawned", "a", "despawned", "spawned", "c"], first);
        Assert.Equal(["created", "spawned", "b", "despawned", "destroyed"], second);
    }

    /// <summary>
    /// Four spawns in a row. Doubling from 0 gives totals of 1, 2 and 4; from 3 the fourth spawn
    /// doubles the total to 6, leaving two idle.
    /// </summary>
    [Theory]
    [InlineData(PoolExpandMethods.OneAtATime, 0, 4)]
    [InlineData(PoolExpandMethods.Double, 0, 4)]
    [InlineData(PoolExpandMethods.Double, 3, 6)]
    public void An_empty_pool_grows_as_its_settings_say(PoolExpandMethods method, int initialSize, int total)
    {
        var pool = NewPool(new MemoryPoolSettings(initialSize, int.MaxValue, method));
        for (var i = 0; i < 4; i++)
            pool.Spawn("");

        Assert.Equal((4, total), (pool.NumActive, pool.NumTotal));
    }

    [Fact]
    public void A_fixed_pool_neither_grows_nor_shrinks()
    {
        var pool = NewPool(new MemoryPoolSettings(1, int.MaxValue, PoolExpandMethods.Disabled));

        // A fixed pool refuses Clear before it touches its item, so the next spawn still succeeds.
        // The refused second spawn leaves the counts unchanged.
        Assert.Throws<PoolExceededFixedSizeException>(pool.Clear);
        pool.Spawn("");
        Assert.Throws<PoolExceededFixedSizeException>(() => pool.Spawn(""));
        Assert.Equal((1, 1), (pool.NumActive, pool.NumTotal));
    }

    [Fact]
    public void A_block_disposes_newest_first_and_then_gives_back_what_it_borrowed()
    {
        using var run = new TestRun();
        List<int> scratch, seen = [];
        using (var block = DisposeBlock.Spawn())
        {
            scratch = block.SpawnList([10, 20]);
            // The endings read the borrowed list when they are disposed. 20 before 10 shows the
            // reverse order, and that the list is emptied only after the last of them.
            block.AddRange([new Ending(() => seen.Add(scratch[0])), new Ending(() => seen.Add(scratch[1]))]);
        }

        // Using a block again must not repeat the earlier disposals, so "seen" keeps two entries.
        DisposeBlock.Spawn().Dispose();

        Assert.Equal([20, 10], seen);
        // The list pool hands out the very list that the block returned, now empty.
        Assert.Same(scratch, ListPool<int>.Instance.Spawn());
        Assert.Empty(scratch);
    }

    [Fact]
    public void Arrays_come_back_cleared_from_the_pool_of_their_length()
    {
        using var run = new TestRun();
        var array = ArrayPool<int>.GetPool(2).Spawn();
        array[1] = 7;
        ArrayPool<int>.GetPool(2).Despawn(array);

        // Each length has its own pool, so asking for 3 does not use up the returned array of 2,
        // which the next line gets back with its 7 wiped.
        Assert.Equal(3, ArrayPool<int>.GetPool(3).Spawn().Length);
        Assert.Same(array, ArrayPool<int>.GetPool(2).Spawn());
        Assert.Equal([0, 0], array);
    }

    /// <summary>
    /// Does by hand what a container would do: Construct passes in the factory and settings, and
    /// Initialize must follow before the first spawn.
    /// </summary>
    private static DiaryPool NewPool(MemoryPoolSettings settings)
    {
        var pool = new DiaryPool();
        pool.Construct(new ObjectFactory<List<string>>(), settings);
        pool.Initialize();
        return pool;
    }

    private sealed class Ending(Action action) : IDisposable
    {
        public void Dispose() => action();
    }

    private sealed class DiaryPool : MemoryPool<string, List<string>>
    {
        protected override void OnCreated(List<string> item) => item.Add("created");

        protected override void OnSpawned(List<string> item) => item.Add("spawned");

        /// <summary>
        /// Runs after OnSpawned, which is why the spawn argument follows "spawned" in the diaries.
        /// </summary>
        protected override void Reinitialize(string param1, List<string> item) => item.Add(param1);

        protected override void OnDespawned(List<string> item) => item.Add("despawned");

        protected override void OnDestroyed(List<string> item) => item.Add("destroyed");
    }
}
