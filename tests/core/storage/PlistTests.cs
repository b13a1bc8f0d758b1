/*
 * Checks the binary property list codec in both directions: the bytes it writes, a file made by
 * another program, and small files built by hand. Plist.Decode reads a file whole, while a Plist
 * instance looks values up by key and resolves references on demand. The slices in the byte tests
 * cut away the 8-byte header, the offset table with one byte per object, and the 32-byte trailer.
 */
using ZeltoCore.Utils.Codecs;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class PlistTests
{
    /// <summary>Written by Python's plistlib.</summary>
    private static readonly byte[] Foreign = Convert.FromBase64String("""
        YnBsaXN0MDDZAQIDBAUGBwgJCgsMDQ4PEBESVG5hbWVlBEIENQRBBEIEPlZzbGljZXNUZGVidFVwcmljZVNob3RVYmFrZWRVcGhvdG9Y
        dG9wcGluZ3NfEBVNYXJnaGVyaXRhIHdpdGggYmFzaWxi2DzfVRAIE//////////9I0AHMzMzMzMzCTNBwjiy5AAAAEMBAgOjExQTVWJh
        c2ls0RUWVWdyYW1zEgABEXAIGyArMjc9QUdNVm5zdX6HiJGVmZ+iqAAAAAAAAAEBAAAAAAAAABcAAAAAAAAAAAAAAAAAAACt
        """);

    /// <summary>
    /// Dates are seconds from the start of 2001, rounded down to whole ones: 1.7 gives 1, and 0.3
    /// before the start gives -1, not 0. A float is written as a 64-bit real.
    /// </summary>
    public static TheoryData<object, string> Scalars => new()
    {
        { 255, "10 FF" },
        { 256, "11 01 00" },
        { 65_536, "12 00 01 00 00" },
        { -1, "12 FF FF FF FF" },
        { 1.5f, "23 3FF8000000000000" },
        { Local("2001-01-01T00:00:01.7"), "33 3FF0000000000000" },
        { Local("2000-12-31T23:59:59.7"), "33 BFF0000000000000" },
        { "é", "61 00 E9" },
        { new byte[15], "4F 10 0F 000000000000000000000000000000" },
    };

    [Theory, MemberData(nameof(Scalars), DisableDiscoveryEnumeration = true)]
    public void Objects_have_their_bytes(object value, string hex) =>
        AssertBytes(hex, Plist.Encode(value).AsSpan(8..^33));

    [Fact]
    public void Files_have_their_bytes()
    {
        AssertBytes(
            "62706C6973743030 D0 08 0000000000000101 0000000000000001 0000000000000000 0000000000000009",
            Plist.Encode(Table()));
        // Children come before their holder: "a" is object 0 at 08, 1 is object 1 at 0A, and the
        // table is object 2 at 0C. The trailer therefore names 2 as the top object and 0F as the
        // start of the offsets.
        AssertBytes(
            "5161 1001 D10001 080A0C 0000000000000101 0000000000000003 0000000000000002 000000000000000F",
            Plist.Encode(Table(("a", 1))).AsSpan(8..));
    }

    [Fact]
    public void Nulls_are_left_out_and_texts_are_shared()
    {
        AssertBytes("1001 A100", Plist.Encode(List(null, 1, null)).AsSpan(8..^34));
        // Key and value are the same text, so both references point to object 0.
        AssertBytes("5161 D10000", Plist.Encode(Table(("a", "a"))).AsSpan(8..^34));

        // Ten of the 20 keys have a null value and vanish. Counted from the end, the table has 3
        // bytes of marker and count and 20 of references, then come 11 offsets and the trailer.
        // The count of 10 uses the long form although it would fit in the marker.
        var halfNull = Table(DistinctTexts(20).Select((key, i) => (key!, i % 2 == 0 ? key : null)));
        AssertBytes("DF 10 0A", Plist.Encode(halfNull).AsSpan(^(3 + 20 + 11 + 32)..)[..3]);
    }

    [Fact]
    public void Values_without_a_form_are_refused()
    {
        Assert.Equal("Not found type for: 5", Assert.Throws<NotSupportedException>(() => Plist.Encode(5L)).Message);
        Assert.Throws<NotSupportedException>(() => Plist.Encode(Table((1, 1))));
    }

    [Fact]
    public void Reads_a_foreign_file_whole() => AssertSame(
        Table(
            ("name", "Margherita with basil"), ("тесто", "🍕"), ("slices", 8), ("debt", -3), ("price", 2.9),
            ("hot", true), ("baked", Local("2020-05-17T12:30")), ("photo", new byte[] { 1, 2, 3 }),
            ("toppings", List("basil", Table(("grams", 70_000)), "basil"))),
        Plist.Decode(Foreign));

    [Fact]
    public void Reads_a_foreign_file_by_key()
    {
        var plist = new Plist(Foreign);
        var top = plist.GetDict()!;
        var toppings = plist.GetArray("toppings", top)!;

        // The items of an array are references, which have to go back to the same plist to be
        // read.
        Assert.Equal("basil", plist.GetString(toppings[0]));
        AssertSame(Table(("grams", 70_000)), plist.GetHashtable(toppings[1]));
        // The getters convert between numbers, but a number is no bool and a bool is no date;
        // those give the default.
        Assert.Equal((2, 8.0), (plist.GetInt("price", top), plist.GetNumber("slices", top)));
        Assert.Equal((true, false), (plist.GetBool("hot", top), plist.GetBool("slices", top)));
        Assert.Equal((Local("2020-05-17T12:30"), default), (plist.GetDate("baked", top), plist.GetDate("hot", top)));
        Assert.Equal([1, 2, 3], plist.GetData("photo", top));
        Assert.Null(plist.GetString("absent", top));
        Assert.Null(plist.GetDict("name", top));
        Assert.Null(plist.GetArray());
    }

    [Fact]
    public void Sharing_is_read_but_cycles_and_explosions_are_refused()
    {
        AssertSame(List(List(true, true), List(true, true)), Plist.Decode(Doubling(levels: 2)));
        // These 60 lists take under 200 bytes but would unfold into 2^60 values, so the decoder
        // has to limit its output and not just its depth.
        Assert.Throws<InvalidDataException>(() => Plist.Decode(Doubling(levels: 60)));
        // The first list holds itself, and the second refers to an object 1 that does not exist.
        Assert.Throws<InvalidDataException>(() => Plist.Decode(FileOf([[0xA1, 0]])));
        Assert.Throws<InvalidDataException>(() => Plist.Decode(FileOf([[0xA1, 1]])));
    }

    /// <summary>Lists that each hold the next one twice.</summary>
    private static byte[] Doubling(int levels) =>
        FileOf([.. Enumerable.Range(1, levels).Select(next => new byte[] { 0xA2, (byte)next, (byte)next }), [0x09]]);

    /// <summary>
    /// Lays the objects out after the header, then adds their offsets and the trailer. Object 0 is
    /// the top one, unlike in the encoder's own files.
    /// </summary>
    private static byte[] FileOf(byte[][] objects)
    {
        var offsets = objects.Select((_, number) => (byte)(8 + objects[..number].Sum(bytes => bytes.Length)));
        byte[] body = [.. "bplist00"u8, .. objects.SelectMany(bytes => bytes)];
        return [.. body, .. offsets, .. Hex($"0000000000000101 {objects.Length:X16} {0:X16} {body.Length:X16}")];
    }
}
