/*
 * Pins down the bytes that BinMsg writes and what it reads back from them. Examples must survive
 * both ways, WrittenOnly values turn into null, and further tests cover counts, repeated texts,
 * records, type permission and damaged input. Expected bytes are given in hex, each message
 * starting with a six-byte header. Topping is the record type allowed for storage; Stranger is
 * deliberately left out.
 */
using System.Collections;
using ZeltoCore.Utils.Codecs;
using ZeltoSoft.Storage;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class BinMsgTests
{
    /// <summary>
    /// Six zero bytes, which is the header of a message with few texts and records.
    /// </summary>
    private const string Header = "000000000000";

    /// <summary>
    /// Runs before each test, since a record type must be allowed before it can be written or read.
    /// </summary>
    public BinMsgTests() => StoredTypes.Allow<Topping>();

    /// <summary>
    /// Whole numbers take the smallest form that fits: 255 one byte, 256 two, 40,000 four, low byte
    /// first. Text counts are in chars, so the pizza sign counts as 2 though it takes six bytes.
    /// Dates are seconds since 1980. A box stores its full size, so a half size of 0.5 is written
    /// as 1. An untyped stack is written in the order of pushing.
    /// </summary>
    public static TheoryData<object?, string> Examples => new()
    {
        { null, "00" },
        { true, "01" },
        { Table(), "C0" },
        { 255, "07 FF" },
        { 256, "08 00 01" },
        { -1, "08 FF FF" },
        { 40_000, "09 40 9C 00 00" },
        { 65_535u, "0A FF FF" },
        { 65_536u, "0B 00 00 01 00" },
        { List("ab", "ab"), "82 22 61 62 1C 00" },
        { "é", "41 C3 A9" },
        { "🍕", "42 ED A0 BC ED BD 95" },
        { Local("1980-01-01T00:00:01"), "10 01 00 00 00" },
        { new ColorF(1, 127 / 255f, 0, 1), "14 FF 7F 00 FF" },
        { new Box(new(1, 2, 3), new(0.5f, 0.5f, 0.5f)), "17 00 0000803F 00000040 00004040 0000803F 0000803F 0000803F" },
        { new Stack(new[] { "a", "b", "c" }), "63 28 2161 2162 2163" },
        { new Queue(new[] { "a", "b" }), "62 27 2161 2162" },
        { new[,] { { 1, 2, 3 }, { 4, 5, -5 } }, "62 21 0703 09 0701 0702 0703 0704 0705 08FBFF" },
        { new[, ,] { { { true, false } }, { { false, true } } }, "62 22 0701 0702 01 01 02 02 01" },
        { List(new byte[] { 9 }, 1), "82 61 03 09 0701" },
        { new[] { "a", null }, "62 30 2161 00" },
        { new[] { new ColorF(1, 0, 0, 1) }, "61 14 FF 00 00 FF" },
        { new[] { new[] { 1 } }, "61 38 09 61 09 0701" },
    };

    /// <summary>
    /// Collections here still write their content, while enums, sbyte arrays and decimals are
    /// written as null from the start. A typed stack is written from the top down, unlike the
    /// untyped one.
    /// </summary>
    public static TheoryData<object, string> WrittenOnly => new()
    {
        { new List<int> { 1 }, "A1 09 0701" },
        { new Dictionary<string, bool> { ["a"] = true }, "E1 30 01 2161 01" },
        { new Queue<int>([1, 2]), "62 24 09 0701 0702" },
        { new Stack<int>([1, 2]), "62 25 09 0702 0701" },
        { new HashSet<int> { 1 }, "61 26 09 0701" },
        { DayOfWeek.Friday, "00" },
        { new sbyte[] { 1 }, "00" },
        { 1.5m, "00" },
    };

    [Theory, MemberData(nameof(Examples), DisableDiscoveryEnumeration = true)]
    public void Values_have_their_bytes(object? value, string hex)
    {
        AssertBytes(Header + hex, BinMsg.Encode(value));
        AssertSame(value, BinMsg.Decode(Hex(Header + hex)));
    }

    [Theory, MemberData(nameof(WrittenOnly), DisableDiscoveryEnumeration = true)]
    public void What_cannot_be_read_back_is_null_and_spares_its_neighbours(object value, string hex)
    {
        AssertBytes(Header + hex, BinMsg.Encode(value));
        // Repeated texts are stored as references. The dictionary already contains "a", so both
        // later ones refer into it, and a reader that drops the dictionary must still remember its
        // texts.
        AssertSame(List(null, "a", "a"), BinMsg.Decode(BinMsg.Encode(List(value, "a", "a"))));
    }

    [Fact]
    public void A_collection_that_can_only_be_walked_reads_back_as_an_array() =>
        AssertSame(new[] { 1f, 2f }, BinMsg.Decode(BinMsg.Encode(new LinkedList<float>([1, 2]))));

    /// <summary>
    /// Up to 15 the count sits in the first byte. 2,046 is 7FE in hex: its top digit joins the 30
    /// and FE follows. 2,047 already moves to the next form, with two bytes after the first, and
    /// 262,144 needs three.
    /// </summary>
    [Theory]
    [InlineData(15, "2F")]
    [InlineData(16, "30 10")]
    [InlineData(2_046, "37 FE")]
    [InlineData(2_047, "38 07 FF")]
    [InlineData(262_143, "3B FF FF")]
    [InlineData(262_144, "3C 04 00 00")]
    public void A_count_takes_its_shortest_form(int length, string header)
    {
        var text = new string('x', length);
        var message = BinMsg.Encode(text);
        AssertBytes(Header + header, message.AsSpan(..^length));
        Assert.Equal(text, BinMsg.Decode(message));
    }

    [Fact]
    public void Short_texts_are_interned_and_counted_in_the_header()
    {
        var message = BinMsg.Encode(List([.. DistinctTexts(1025), "t1023", "t1024"]));
        // A zero header has room for 256 texts, and this number grows by one for each further 256:
        // 1024 / 256 = 4, low byte first.
        AssertBytes("04 00", message.AsSpan(..2));
        // The codes 1C to 1F with one byte reach texts 0 to 1023, so 1F FF is the last of them.
        // Text 1024 needs 1B and a two-byte index.
        AssertBytes("1F FF 1B 00 04", message.AsSpan(^5..));

        var tooLong = new string('x', 256);
        // A text of 256 chars is too long to be interned and is written out twice, each time with
        // a two-byte count. The 6 is the header and the 1 the start of the list.
        Assert.Equal(6 + 1 + 2 * (2 + 256), BinMsg.Encode(List(tooLong, tooLong)).Length);
    }

    [Fact]
    public void Records_keep_their_fields_and_their_identity()
    {
        var basil = new Topping { Name = "basil", Day = DayOfWeek.Friday, Cached = 5 };
        var cheese = new Topping { Name = "cheese", Next = basil };

        // Basil is first met inside cheese, so its own place in the array holds only a reference,
        // as does the second cheese. Reading must give the same objects again, not copies.
        var read = (Topping[])BinMsg.Decode(BinMsg.Encode(new[] { cheese, basil, cheese }))!;

        Assert.Equal(["cheese", "basil", "cheese"], read.Select(topping => topping.Name));
        Assert.Same(read[1], read[0].Next);
        Assert.Same(read[0], read[2]);
        // The day is lost because enums are written as null, and Cached because it is marked
        // NonSerialized.
        Assert.Equal((default, 0), (read[1].Day, read[1].Cached));
    }

    [Fact]
    public void A_message_cannot_name_a_type_that_is_not_allowed()
    {
        // Cuts off the six header bytes and the list's start byte, leaving two encoded texts that
        // serve as assembly and type name. They are tried as the type of a record and as the
        // element type of an array.
        var names = BinMsg.Encode(List("LittlePizzeria.Tests", typeof(Stranger).FullName))[7..];
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode([.. Hex(Header + "19"), .. names, .. Hex("07 00")]));
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode([.. Hex(Header + "60 1F"), .. names]));
    }

    [Fact]
    public void Values_that_could_not_be_read_again_are_refused()
    {
        var cycle = new Topping();
        cycle.Next = cycle;
        // Refused are a record that contains itself, a type that is not allowed, and dates on
        // either side of the range: half a second before 1980, and 2^32 seconds after its start,
        // one more than four bytes can hold.
        object[] values = [cycle, new Stranger(), Local("1979-12-31T23:59:59.5"), Local("2116-02-07T06:28:16")];
        Assert.All(values, value => Assert.Throws<NotSupportedException>(() => BinMsg.Encode(value)));
    }

    [Theory]
    [InlineData("09 01 02")] // ends inside a value
    [InlineData("1D 00")] // text 256 of 256
    [InlineData("18 08 00 01")] // record 256 of 256
    [InlineData("60 02")] // no such element type
    [InlineData("61 30 07 01")] // a number among texts
    [InlineData("C1 00 00")] // a null key
    public void Damage_is_an_error(string hex) =>
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode(Hex(Header + hex)));

    [Fact]
    public void A_field_refuses_a_value_of_another_kind()
    {
        var message = BinMsg.Encode(new Topping());
        // The last byte is the null of the last field. Replacing it with the number 1 keeps the
        // message well formed, so only the check against the field's type can fail.
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode([.. message[..^1], .. Hex("07 01")]));
    }

    public sealed class Topping
    {
        public string? Name;
        public DayOfWeek Day;
        [NonSerialized] public int Cached;
        public Topping? Next;
    }

    public sealed class Stranger;
}
