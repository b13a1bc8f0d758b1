/*
 * Checks the start-up queue, the asset cache and the generator of unique indexes. The queue test
 * reads the order of work from a diary stamped with frame numbers. The cache test swaps in a
 * CountingLoader to see whether every picture retained is released again.
 */
using ZeltoSoft.Core.Initialization;
using ZeltoSoft.Core.Utils.AssetLoader;
using ZeltoSoft.Core.Utils.IndexGenerators;

namespace LittlePizzeria.Tests.Core;

public sealed class LoadingTests
{
    [Fact]
    public void Start_up_work_runs_by_kind_with_two_frames_after_each_action()
    {
        using var run = new TestRun();
        var queue = new InitializationQueue();
        List<string> diary = [];
        // Lambdas that return nothing are queued as actions, while the one returning Work's task
        // is queued as awaited work.
        queue.Enqueue(() => Note("first"));
        queue.Enqueue(() =>
        {
            Note("second");
            queue.Enqueue(() => Note("late"));
        });
        queue.EnqueueFiredTask(() => Work("fired", frames: 100));
        queue.Enqueue(() => Work("awaited", frames: 3));

        run.Await(queue.Execute());
        Note("done");

        // The awaited task goes first although it was queued last, and takes 3 frames. The fired
        // task starts at frame 3 and its 100 frames are not waited for. Each action is followed by
        // two frames, hence 3, 5 and 7. "late", queued during the run, is not part of it.
        Assert.Equal(["awaited 0", "fired 3", "first 3", "second 5", "done 7"], diary);

        void Note(string name) => diary.Add($"{name} {Clock.Frame}");

        Task Work(string name, int frames)
        {
            Note(name);
            return Wait.Frames(frames);
        }
    }

    [Fact]
    public void The_cache_holds_each_asset_once_and_releases_all()
    {
        var pictures = new CountingLoader();
        using var run = new TestRun(adjust: platform => platform with { Pictures = pictures });
        var (cache, star) = (new AssetCacheLoaderService(), AssetReference.Picture("fx/star"));

        run.Await(cache.LoadContent(star));
        // Neither the refused duplicate nor the missing file may leave an extra hold, so the count
        // below is still 1.
        Assert.Throws<ArgumentException>(() => run.Await(cache.LoadContent(star)));
        Assert.Throws<FileNotFoundException>(() => run.Await(cache.LoadContent(AssetReference.Picture("fx/none"))));
        Assert.Equal(("fx/star", 1), (cache.GetAsset<Picture>(star.RuntimeKey).Name, pictures.Held));

        cache.DisposeHandles();
        Assert.Equal(0, pictures.Held);
        Assert.Throws<KeyNotFoundException>(() => cache.GetAsset<Picture>(star.RuntimeKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unique_indexes_fill_every_cycle_in_the_same_order_or_a_new_one(bool shuffleOnEnd)
    {
        using var run = new TestRun();
        var generator = new UniqueIndexGenerator(8, shuffleOnEnd);

        // Sixteen draws make two cycles of eight. Two evenly shuffled cycles would match by chance
        // once in 8! = 40320.
        var cycles = Enumerable.Range(0, 16).Select(_ => generator.Get()).Chunk(8).ToArray();

        Assert.All(cycles, cycle => Assert.Equal(Enumerable.Range(0, 8), cycle.Order()));
        Assert.Equal(!shuffleOnEnd, cycles[0].SequenceEqual(cycles[1]));
    }

    private sealed class CountingLoader : IPictureLoader
    {
        /// <summary>
        /// Retains minus releases, so 0 means that everything was given back.
        /// </summary>
        public int Held { get; private set; }

        public void Retain(Picture picture) => Held++;

        public void Release(Picture picture) => Held--;
    }
}
