/*
 * Fixes the BOR byte format as hex, since a round trip alone would miss a change that breaks
 * stored data. The examples run through Encode and Decode, and the other tests take array counts,
 * text sharing and refusals.
 */
using ZeltoCore.Utils.Codecs;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class BorTests
{
    /// <summary>
    /// A negative n is stored as -1 - n: -29 becomes 28, one past the largest inline number, so it
    /// takes a byte of its own, 3C 1C. Bools fill a byte from its top bit, so true, false, true is
    /// A0.
    /// </summary>
    public static TheoryData<object?, string> Examples => new()
    {
        { null, "F8" },
        { true, "FA" },
        { 0, "00" },
        { 27, "1B" },
        { 28, "1C 1C" },
        { 300, "1D 2C 01" },
        { -1, "20" },
        { -29, "3C 1C" },
        { int.MinValue, "3E FF FF FF 7F" },
        { 1.5, "FF 000000000000F83F" },
        { List("ab", "ab"), "A2 42 61 62 81" },
        { List("a", "a"), "A2 41 61 41 61" },
        { "é", "62 C3 A9" },
        { "aaaaaaé", "7C 08 616161616161 C3A9" },
        { Table((1, new Color8(1, 2, 3, 4))), "C1 01 E7 01020304" },
        { Local("1980-01-01T00:00:01"), "E3 01 00 00 00" },
        { new[] { true, false, true }, "E8 03 A0" },
        { new[] { 5, -5 }, "EA 02 05 24" },
        { new[] { new Float2(1, 2) }, "EC 01 0000803F 00000040" },
    };

    [Theory, MemberData(nameof(Examples), DisableDiscoveryEnumeration = true)]
    public void Values_have_their_bytes(object? value, string hex)
    {
        AssertBytes("00" + hex, BOR.Encode(value));
        AssertSame(value, BOR.Decode(Hex("00" + hex)));
    }

    [Theory]
    [InlineData(127, "7F")]
    [InlineData(200, "80 C8")]
    [InlineData(16_384, "C0 40 00")]
    public void An_array_count_takes_its_shortest_form(int length, string count)
    {
        var message = BOR.Encode(new byte[length]);
        AssertBytes("00 E9" + count, message.AsSpan(..^length));
        Assert.Equal(new byte[length], BOR.Decode(message));
    }

    /// <summary>
    /// With 255 texts between them, the second "t0" is a reference, 9C FF. One more puts the first
    /// out of reach, and the ending is the letters themselves, 74 30.
    /// </summary>
    [Theory]
    [InlineData(255, "9C FF")]
    [InlineData(256, "74 30")]
    public void The_ring_reaches_255_texts_back(int texts, string ending) =>
        AssertBytes(ending, BOR.Encode(List([.. DistinctTexts(texts), "t0"])).AsSpan(^2..));

    [Fact]
    public void Kinds_without_a_form_change_or_are_refused()
    {
        var value = List(new ColorF(1, 1, 1, 1), 1L, new uint[1], new[] { "a", null });
        AssertSame(List(null, null, null, List("a", null)), BOR.Decode(BOR.Encode(value)));
        Assert.Throws<NotSupportedException>(() => BOR.Encode("\uD83C"));
    }
}
