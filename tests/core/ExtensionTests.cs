/*
 * Checks the extension methods for shuffling, joining, time, flags, field paths, time-outs and
 * turns, and the awaiting of a web request. Tests that need frames, scenes or random numbers open
 * a TestRun first and move its time on with Pass or Await. The others call the extension directly
 * and compare the result.
 */
using System.Globalization;
using ZeltoCore.Utils.Extensions;
using ZeltoSoft.Core.Utils.Extensions;
using OwnGenerator = ZeltoCore.Utils.Extensions.ListExtensions;

namespace LittlePizzeria.Tests.Core;

public sealed class ExtensionTests
{
    /// <summary>
    /// Six orders are possible, so with an even shuffle 100 rounds miss one of them less than once
    /// in a million runs. GetRandomElements is asked for 5 of 3 items and must still return each
    /// item once.
    /// </summary>
    [Fact]
    public void Every_shuffle_reaches_every_order()
    {
        using var run = new TestRun();
        Func<int[], IEnumerable<int>>[] shuffles =
        [
            ExtensionMethods.Shuffle,
            InPlace(ArrayExtensions.Shuffle),
            InPlace(OwnGenerator.Shuffle),
            items => items.GetRandomElements(5),
            items => items.ToDictionary(item => item).Shuffle().Keys,
        ];

        Assert.All(shuffles, shuffle => Assert.Equal(
            ["123", "132", "213", "231", "312", "321"],
            Enumerable.Range(0, 100).Select(_ => string.Concat(shuffle([1, 2, 3]))).Distinct().Order()));

        // Wraps a shuffle that changes its array and returns nothing, so that it fits beside those
        // that return a sequence.
        static Func<int[], IEnumerable<int>> InPlace(Action<int[]> shuffle) => items =>
        {
            shuffle(items);
            return items;
        };
    }

    /// <summary>
    /// Only empty texts before the first real one vanish without a separator. A later one keeps its
    /// place, so "a||b" gives "a, , b".
    /// </summary>
    [Theory]
    [InlineData("|a", "a")]
    [InlineData("a||b", "a, , b")]
    [InlineData("a|no|c", "a, c")]
    public void Texts_are_joined_from_the_first_that_is_not_empty(string items, string joined) =>
        Assert.Equal(joined, items.Split('|').GetSingleStringFromList(", ", item => item != "no"));

    /// <summary>
    /// 23:59:58.5 is 1.5 seconds before 1970 and gives -1, where rounding down would give -2. The
    /// 2040 value exceeds int.MaxValue, so the seconds must stay a long.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 00:00:01.9", 1)]
    [InlineData("1969-12-31 23:59:58.5", -1)]
    [InlineData("2040-01-01 00:00:00", 2_208_988_800)]
    public void Unix_time_is_rounded_towards_1970(string date, long seconds)
    {
        Assert.Equal(seconds, DateTime.Parse(date, CultureInfo.InvariantCulture).UnixTime());
        Assert.Equal(seconds, seconds.ToDateTime().UnixTime());
    }

    /// <summary>
    /// FileShare.ReadWrite is 3 and shares only the Read bit with the value 5, so it is left out,
    /// while None, which is 0, is listed.
    /// </summary>
    [Fact]
    public void Flags_are_listed_with_zero_and_without_partly_set_ones() => Assert.Equal(
        [FileShare.None, FileShare.Read, FileShare.Delete],
        (FileShare.Read | FileShare.Delete).GetCastedFlags<FileShare>());

    /// <summary>
    /// The path is resolved on types alone, so index 3 works although no list exists. An unknown
    /// field gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("Item1.items.0.Item2", typeof(float))]
    [InlineData("Item2.items.3.X", typeof(float))]
    [InlineData("Item1.items.0.Missing", null)]
    public void A_field_path_steps_through_collections(string path, Type? fieldType) =>
        Assert.Equal(fieldType, typeof(((int, float)[], List<Vector2>)).GetFieldViaPath(path)?.FieldType);

    [Fact]
    public void A_time_out_is_dropped_when_its_object_is_hidden()
    {
        using var run = new TestRun();
        List<string> rung = [];
        foreach (var name in new[] { "shown", "hidden" })
            Scenes.Active.Child(name).Add(new FadeGroup()).Timeout(1, () => rung.Add(name));
        // At 0.9 seconds neither time-out has rung. Hiding the last child now must drop its call
        // before the clock passes 1.
        run.Pass(0.9f);
        Scenes.Active.Transform.GetLastChildObject().SetActive(false);
        run.Pass(0.2f);

        Assert.Equal(["shown"], rung);
    }

    /// <summary>
    /// 270 degrees is the same direction as -90, so halfway the short way is at -45 and the whole
    /// way at 135.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, -45)]
    [InlineData(RotateMode.WholeWay, 135)]
    public void A_turn_takes_the_short_way_unless_told_otherwise(RotateMode mode, float halfway)
    {
        using var run = new TestRun();
        var transform = Scenes.Active.Child("card").Transform;
        transform.TweenRotateY(270, 1, mode).Eased(Ease.Linear);
        run.Pass(0.5f);

        Assert.Equal(halfway, transform.Tilt.Y, 0.01f);
    }

    [Fact]
    public void A_web_operation_can_be_awaited_before_and_after_its_end()
    {
        // Nothing is expected to listen on this local port, so the request ends with an error
        // without needing a network.
        using var run = new TestRun();
        using var request = WebRequest.Get("http://127.0.0.1:1/");
        var operation = request.Send();

        run.Await(AwaitOperation());

        Assert.NotNull(request.Error);
        Assert.True(AwaitOperation().IsCompletedSuccessfully);

        async Task AwaitOperation() => await operation;
    }
}
