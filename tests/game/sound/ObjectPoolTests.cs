/*
 * Checks that a pool limited to one idle object hands that object out again, destroys what is
 * released beyond the limit and throws when an idle object is released twice.
 */
using ZeltoSoft.RadarIzev.Utils;

namespace LittlePizzeria.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void ItReusesUpToItsLimitAndRefusesADoubleRelease()
    {
        var destroyed = new List<object>();
        var pool = new ObjectPool<object>(() => new object(), actionOnDestroy: destroyed.Add, maxSize: 1);
        var (kept, surplus) = (pool.Get(), pool.Get());
        pool.Release(kept);
        pool.Release(surplus);
        Assert.Equal([surplus], destroyed);
        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));

        using (pool.Get(out var lent))
            Assert.Same(kept, lent);
        // The count of all still includes the destroyed object.
        Assert.Equal((2, 1), (pool.CountAll, pool.CountInactive));
    }
}
