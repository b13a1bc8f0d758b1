/*
 * Holds every codec to the same promises: values come back unchanged, bad input ends in
 * InvalidDataException at a bounded cost, and nesting that can be written can be read. Codec.Named
 * supplies the encoder, decoder and generator, so a new codec needs an entry there and in Codecs.
 */
using CsCheck;
using ZeltoCore.Utils.Codecs;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class EveryCodecTests
{
    public static TheoryData<string> Codecs => [nameof(BinMsg), nameof(BOR), nameof(CBOR), nameof(Plist)];

    [Theory, MemberData(nameof(Codecs))]
    public void Generated_values_come_back_unchanged(string name)
    {
        var codec = Codec.Named(name);
        codec.Values.Sample(value => AssertSame(value, codec.Decode(codec.Encode(value))), iter: 500, threads: 1);
    }

    [Theory, MemberData(nameof(Codecs))]
    public void Texts_repeated_from_any_distance_come_back(string name)
    {
        var codec = Codec.Named(name);
        // The counts straddle limits of the text references: CBOR's short form ends at 19, BOR
        // reaches 255 back, and 66,000 exceeds 16 bits.
        foreach (var count in new[] { 19, 20, 255, 256, 257, 1100, 66_000 })
        {
            var twice = List(DistinctTexts(count), DistinctTexts(count));
            AssertSame(twice, codec.Decode(codec.Encode(twice)));
        }
    }

    [Theory, MemberData(nameof(Codecs))]
    public void Damage_gives_a_value_or_a_decoding_error_and_nothing_worse(string name)
    {
        var codec = Codec.Named(name);
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new PCG(stream: 1, seed: 7);
        var refused = 0;
        for (var round = 0; round < 300; round++)
        {
            var whole = codec.Encode(codec.Values.Generate(random, null, out _));
            for (var attempt = 0; attempt < 30; attempt++)
            {
                // Every third attempt is cut to between 1 byte and the full length, and each
                // attempt then gets 0 to 3 random bytes. Attempt 4 has neither and decodes the
                // message intact. The range makes a copy, so damage does not pile up in whole.
                var damaged = whole[..(attempt % 3 == 0 ? Below(whole.Length) + 1 : whole.Length)];
                for (var hits = attempt % 4; hits > 0; hits--)
                    damaged[Below(damaged.Length)] = (byte)Below(256);

                // The counter covers this thread's allocations, freed or not, so tests running in
                // parallel do not disturb it.
                var before = GC.GetAllocatedBytesForCurrentThread();
                if (Record.Exception(() => codec.Decode(damaged)) is { } failure)
                {
                    Assert.True(failure is InvalidDataException, $"{Convert.ToHexString(damaged)}: {failure}");
                    refused++;
                }

                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 20);
            }
        }

        // Without this the test would also pass if the damage never reached a decoder's checks.
        Assert.NotEqual(0, refused);

        int Below(int limit) => (int)random.Next((uint)limit);
    }

    /// <summary>
    /// Each message claims a huge size or nests 100,000 levels deep. The CBOR length 5B 00000001
    /// 00000000 is 2^32, whose low half is zero, so a decoder that looked at that half alone would
    /// see an empty string.
    /// </summary>
    [Theory]
    [InlineData(nameof(BinMsg), "000000000000 9F FF FF FF", "")] // 67 million items
    [InlineData(nameof(BinMsg), "000000000000 7F FF FF FF 12", "")]
    [InlineData(nameof(BinMsg), "000000000000 60 22 09FFFFFF7F 09FFFFFF7F 09", "")] // 0 x 2^31 x 2^31
    [InlineData(nameof(BinMsg), "000000000000", "81")] // lists in lists
    [InlineData(nameof(BinMsg), "000000000000 60", "38")] // an array of arrays of ...
    [InlineData(nameof(BinMsg), "000000000000", "19")] // a record whose name is a record
    [InlineData(nameof(BOR), "00 BE FF FF FF 7F", "")]
    [InlineData(nameof(BOR), "00 5F FF FF FF FF FF FF FF FF", "")]
    [InlineData(nameof(BOR), "00 EE FF FF FF", "")]
    [InlineData(nameof(BOR), "00", "A1")]
    [InlineData(nameof(CBOR), "5B 00 00 00 01 00 00 00 00", "")]
    [InlineData(nameof(CBOR), "", "9F")]
    public void Hostile_counts_and_depths_are_refused_cheaply(string name, string start, string repeated)
    {
        // The codec and the message are built before the first reading, so that their own
        // allocations do not count against the 1 MiB.
        var decode = Codec.Named(name).Decode;
        var message = Hex(start + string.Concat(Enumerable.Repeat(repeated, 100_000)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => decode(message));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory, MemberData(nameof(Codecs))]
    public void The_deepest_value_that_can_be_written_can_be_read(string name)
    {
        var codec = Codec.Named(name);
        var value = List("core");
        // The loop ends because each encoder has a depth limit, and value is then the deepest list
        // that still encoded. The decoder's limit must not be lower. The same limit stops the
        // endless cycle below.
        while (Record.Exception(() => codec.Encode(List([value]))) is null)
            value = List([value]);
        AssertSame(value, codec.Decode(codec.Encode(value)));

        var cycle = new ValueTable();
        cycle["self"] = cycle;
        Assert.Throws<NotSupportedException>(() => codec.Encode(cycle));
    }

    [Theory, MemberData(nameof(Codecs))]
    public void No_data_is_null(string name)
    {
        Assert.Null(Codec.Named(name).Decode(null!));
        Assert.Null(Codec.Named(name).Decode([]));
    }
}
