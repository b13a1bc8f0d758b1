/*
 * Pairs each codec with a generator of values that it can return unchanged, for the tests that
 * treat all codecs alike. Named picks the pair, and Trees builds nested lists and tables from the
 * leaf kinds given for that codec. Static fields are initialised in textual order, so the small
 * generators must stay above Common, BorKinds and BinMsgKinds, which read them.
 */
using System.Collections;
using CsCheck;
using ZeltoCore.Utils.Codecs;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

/// <summary>A codec, and a generator of the values that it promises to give back unchanged.</summary>
internal sealed record Codec(Func<object?, byte[]> Encode, Func<byte[], object?> Decode, Gen<object?> Values)
{
    /// <summary>
    /// The ranges stop at U+D7FF to keep out lone surrogates, which have no UTF-8 form. Lengths up
    /// to 300 go past what one length byte can hold.
    /// </summary>
    private static readonly Gen<string> Text = Gen.OneOf(
        Gen.OneOf("", "a", "ab", "sauce", "тесто", "🍕 pizza"),
        Gen.String[Gen.Char[' ', '~'], 0, 300],
        Gen.String[Gen.Char['\0', '\uD7FF'], 0, 70]);

    /// <summary>
    /// Dates are whole seconds from 1980 in 32 bits. The seconds are added in UTC because adding
    /// them to local time could land in an hour that a clock change skips.
    /// </summary>
    private static readonly Gen<DateTime> Date =
        Gen.UInt.Select(s => Local("1980-01-01").ToUniversalTime().AddSeconds(s).ToLocalTime());

    private static readonly Gen<Float2> Two = Gen.Select(Gen.Float, Gen.Float, (x, y) => new Float2(x, y));
    private static readonly Gen<Float3> Three = Gen.Select(Two, Gen.Float, (v, z) => new Float3(v.X, v.Y, z));
    private static readonly Gen<Float4> Four = Gen.Select(Two, Two, (a, b) => new Float4(a.X, a.Y, b.X, b.Y));
    private static readonly Gen<Color8> Color = Gen.Byte.Array[4].Select(c => new Color8(c[0], c[1], c[2], c[3]));
    private static readonly Gen<object?> Null = Gen.Const(() => (object?)null);
    private static readonly Gen<object?>[] Common = [One(Text), One(Gen.Int), One(Gen.Bool)];

    /// <summary>
    /// Long, uint[] and string[] are absent because BOR turns them into null or a list.
    /// </summary>
    private static readonly Gen<object?>[] BorKinds =
    [
        .. Common, Null, One(Gen.Double), One(Date), OneOrMany(Gen.Bool), OneOrMany(Gen.Int), OneOrMany(Gen.Float),
        OneOrMany(Two), OneOrMany(Three), OneOrMany(Four), OneOrMany(Color), One(Gen.Byte.Array),
    ];

    private static readonly Gen<object?>[] BinMsgKinds =
    [
        .. BorKinds, OneOrMany(Gen.Byte), OneOrMany(Gen.Char), OneOrMany(Gen.Short), OneOrMany(Gen.UShort),
        OneOrMany(Gen.UInt), OneOrMany(Gen.Long), OneOrMany(Gen.ULong), OneOrMany(Gen.Double), OneOrMany(Date),
        OneOrMany(Gen.String), OneOrMany(Gen.Short.Array[0, 3]), One(Gen.Float.Array2D[Gen.Int[0, 3], Gen.Int[0, 3]]),
        OneOrMany(Four.Select(v => new Rectangle(v.X, v.Y, v.Z, v.W))),
        OneOrMany(Four.Select(v => new Rotation(v.X, v.Y, v.Z, v.W))),
        OneOrMany(Three.Select(centre => new Box(centre, new Float3(1, 2, 3)))),
        OneOrMany(Text.Array[0, 3].Select(items => new Queue(items))),
        OneOrMany(Text.Array[0, 3].Select(items => new Stack(items))),
    ];

    /// <summary>
    /// The leaves follow what each codec loses. CBOR narrows doubles, so it gets floats; Plist
    /// widens floats and drops nulls, so it gets doubles and no Null. Any name not listed falls
    /// through to Plist.
    /// </summary>
    public static Codec Named(string name) => name switch
    {
        nameof(BinMsg) => new(value => BinMsg.Encode(value, estimateSize: 0), BinMsg.Decode, Trees(BinMsgKinds)),
        nameof(BOR) => new(BOR.Encode, BOR.Decode, Trees(BorKinds)),
        nameof(CBOR) => new(value => CBOR.Encode(value, true), CBOR.Decode, Trees([.. Common, Null, One(Gen.Float)])),
        _ => new(Plist.Encode, Plist.Decode, Trees([.. Common, One(Gen.Double), One(Date), One(Gen.Byte.Array)])),
    };

    private static Gen<object?> One<T>(Gen<T> kind) => kind.Select(value => (object?)value);

    private static Gen<object?> OneOrMany<T>(Gen<T> kind) => Gen.OneOf(One(kind), One(kind.Array[0, 20]));

    /// <summary>
    /// Depth 3 allows at most 4 x 4 x 18 = 288 leaves. The innermost level goes up to 18 items to
    /// pass the counts that fit in a marker byte, such as 14 in a plist. Because child is itself a
    /// choice, leaves also turn up at shallow levels.
    /// </summary>
    private static Gen<object?> Trees(Gen<object?>[] leaves, int depth = 3)
    {
        if (depth == 0)
            return Gen.OneOf<object?>(leaves);

        var child = Trees(leaves, depth - 1);
        var size = Gen.Int[0, depth == 1 ? 18 : 4];
        return Gen.OneOf(
            child,
            One(child.Array[size].Select(List)),
            One(Gen.Select(Text, child, (key, value) => ((object)key, value)).Array[size].Select(Table)));
    }
}
