/*
 * Checks the typed getters and the chained additions on a ValueTable, mainly which mismatches
 * convert, which give the default and which throw.
 */
using ZeltoCore.Utils.Codecs;
using ZeltoCore.Utils.Extensions;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class HashtableExtensionsTests
{
    private readonly ValueTable _table = Table(("int", -7), ("real", -2.9), ("long", 1L << 40), ("text", "x"));

    [Fact]
    public void Numbers_convert_between_the_kinds_that_a_codec_gives()
    {
        Assert.Equal((-7f, -2.9f), (_table.GetFloat("int", 0), _table.GetFloat("real", 0)));
        // A real is cut toward zero, so -2.9 gives -2 and not -3.
        Assert.Equal((-2, 5), (_table.GetInt("real", 0), _table.GetInt("absent", 5)));
        Assert.Equal((-7L, 1L << 40), (_table.GetLong("int", 0), _table.GetLong("long", 0)));
    }

    [Fact]
    public void Another_kind_is_the_default_or_an_error()
    {
        Assert.Equal((4f, 4, 0), (_table.GetFloat("text", 4), _table.Get("text", 4), _table.Get<int>("absent")));
        // The opacity replaces the default's alpha of 4: 0.5 x 255 = 127.5, cut to 127.
        Assert.Equal(new Color8(1, 2, 3, 127), _table.GetColor8("text", new Color8(1, 2, 3, 4), opacity: 0.5f));
        Assert.Throws<InvalidCastException>(() => _table.GetInt("long", 0));
        Assert.Throws<InvalidCastException>(() => _table.Get<int>("text"));
    }

    [Fact]
    public void Additions_chain_and_never_overwrite()
    {
        // Arguments pair up as key and value. A null value keeps its key, while a last key without
        // a value is dropped.
        var table = new ValueTable().AddValues(1, "a", "b", null, "dangling").AddValue("c", 3);

        Assert.Equal(["1", "b", "c"], table.ToDictionary().Keys);
        Assert.Throws<ArgumentException>(() => table.AddValue("c", 4));
        // The 1 added above and "1" collide as text, and the lambda spans both calls because
        // either may throw.
        Assert.Throws<ArgumentException>(() => table.AddValue("1", 4).ToDictionary());
    }
}
