/*
 * Checks the CBOR codec against standard examples and against the places where it departs from the
 * standard. Standard is used in both directions, while StandardRead and DeparturesRead feed the
 * decoder alone, because the encoder picks other bytes for those values. The last tests pin the
 * encoder's own departures and the damage that must be refused.
 */
using ZeltoCore.Utils.Codecs;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class CborTests
{
    private static readonly ValueList Nested = List(1, List(2, 3), List(4, 5));
    private static readonly ValueList OneTo25 = [.. Enumerable.Range(1, 25).Cast<object>()];

    /// <summary>The examples of RFC 8949, Appendix A, that we also write that way.</summary>
    public static TheoryData<object?, string> Standard => new()
    {
        { 0, "00" }, { 1, "01" }, { 10, "0A" }, { 23, "17" }, { 24, "1818" }, { 25, "1819" }, { 100, "1864" },
        { 1000, "1903E8" }, { 1_000_000, "1A000F4240" }, { -1, "20" }, { -10, "29" }, { -100, "3863" },
        { -1000, "3903E7" }, { 100_000f, "FA47C35000" }, { float.MaxValue, "FA7F7FFFFF" },
        { float.PositiveInfinity, "FA7F800000" }, { float.NegativeInfinity, "FAFF800000" },
        { false, "F4" }, { true, "F5" }, { null, "F6" },
        { "ü", "62C3BC" }, { "水", "63E6B0B4" }, { "\U00010151", "64F0908591" },
        { List(), "80" }, { List(1, 2, 3), "83010203" }, { Nested, "8301820203820405" }, { Table(), "A0" },
        { OneTo25, "98190102030405060708090A0B0C0D0E0F101112131415161718181819" },
    };

    /// <summary>Those that we only read.</summary>
    public static TheoryData<object?, string> StandardRead => new()
    {
        { 0f, "F90000" }, { -0f, "F98000" }, { 1f, "F93C00" }, { 1.5f, "F93E00" }, { 65504f, "F97BFF" },
        { 5.9604645e-8f, "F90001" }, { 0.00006103515625f, "F90400" }, { -4f, "F9C400" },
        { float.PositiveInfinity, "F97C00" }, { float.NegativeInfinity, "F9FC00" },
        { float.NaN, "F97E00" }, { float.NaN, "FA7FC00000" }, { double.NaN, "FB7FF8000000000000" },
        { 1.1, "FB3FF199999999999A" }, { 1e300, "FB7E37E43C8800759C" }, { -4.1, "FBC010666666666666" },
        { double.PositiveInfinity, "FB7FF0000000000000" }, { double.NegativeInfinity, "FBFFF0000000000000" },
        { null, "F7" }, { "", "60" }, { "a", "6161" }, { "IETF", "6449455446" }, { "\"\\", "62225C" },
        { Table(("a", 1), ("b", List(2, 3))), "A26161016162820203" },
        { List("a", Table(("b", "c"))), "826161A161626163" },
        { List(), "9FFF" }, { Nested, "9F018202039F0405FFFF" }, { Nested, "9F01820203820405FF" },
        { Nested, "83018202039F0405FF" }, { Nested, "83019F0203FF820405" },
        { OneTo25, "9F0102030405060708090A0B0C0D0E0F101112131415161718181819FF" },
        { Table(("a", 1), ("b", List(2, 3))), "BF61610161629F0203FFFF" },
        { List("a", Table(("b", "c"))), "826161BF61626163FF" },
        { Table(("Fun", true), ("Amt", -2)), "BF6346756EF563416D7421FF" },
    };

    /// <summary>
    /// E1 refers one text back, but a text of type 62 is not remembered, so the reference to it
    /// gives null. A list cut off between items keeps what was read, whatever count it claims. A
    /// tag such as C1 counts as a null item and its content as the next one. A 64-bit integer keeps
    /// its low half, so 1B 00000001 00000007 is 7.
    /// </summary>
    public static TheoryData<object?, string> DeparturesRead => new()
    {
        { List("ab", "ab"), "82 42 61 62 E1" },
        { List("ab", null), "82 62 61 62 E1" },
        { List(1, 2), "83 01 02" },
        { List(1), "9B FFFFFFFFFFFFFFFF 01" },
        { List(null, 0), "82 C1 1A 00000000" },
        { List("ab", 1), "82 5F 61 62 FF 01" },
        { 7, "1B 00000001 00000007" },
        { null, "F8" },
    };

    [Theory, MemberData(nameof(Standard), DisableDiscoveryEnumeration = true)]
    public void Writes(object? value, string hex) => AssertBytes(hex, CBOR.Encode(value, stringReferences: false));

    [Theory]
    [MemberData(nameof(Standard), DisableDiscoveryEnumeration = true)]
    [MemberData(nameof(StandardRead), DisableDiscoveryEnumeration = true)]
    [MemberData(nameof(DeparturesRead), DisableDiscoveryEnumeration = true)]
    public void Reads(object? value, string hex) => AssertSame(value, CBOR.Decode(Hex(hex)));

    [Fact]
    public void Writes_its_departures()
    {
        AssertBytes("82 42 61 62 E1", CBOR.Encode(List("ab", "ab"), true));
        AssertBytes("82 42 61 62 42 61 62", CBOR.Encode(List("ab", "ab"), false));
        // After 20 texts "t1" lies 19 back and fits in one byte, E0 + 19 = F3. That reference is
        // not remembered as a text, so "t0" lies 20 back, not 21, and needs the longer form F8 14.
        AssertBytes("F3 F8 14", CBOR.Encode(List([.. DistinctTexts(20), "t1", "t0"]), true).AsSpan(^3..));
        // A double is narrowed to single precision, and a long has no form and becomes null.
        AssertBytes("82 FA 3F C0 00 00 F6", CBOR.Encode(List(1.5, 1L), false));
    }

    /// <summary>
    /// Ending inside an integer is an error, unlike ending between two list items, which
    /// DeparturesRead accepts.
    /// </summary>
    [Theory]
    [InlineData("A1 01 02")] // a key that is no text
    [InlineData("81 19 01")] // ends inside an integer
    [InlineData("62 C3 28")] // not UTF-8
    [InlineData("1C")]
    public void Damage_is_an_error(string hex) => Assert.Throws<InvalidDataException>(() => CBOR.Decode(Hex(hex)));
}
