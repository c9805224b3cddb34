/*
 * Runs each reader in one table on a good sample, to prove that the sample reads, and then on
 * noise, damaged copies and hand-built inputs. The test receives only a reader's name and looks up
 * its function and sample. Inputs are made one at a time, and ReadWithinBounds measures what the
 * read alone allocates. A damaged input may still read, since a changed byte can land in a plain
 * value, so a result is examined only when it is a blob. A separate test pins the nesting limit
 * from both sides.
 */
using Norvalink.Cloud;
using Norvalink.Economy;
using Norvalink.Economy.Items;
using Norvalink.LiveEvents;
using Norvalink.Objects;
using Norvalink.Saves;
using Norvalink.Social;

namespace Norvale.Tests;

/// <summary>
/// Every reader of the library's files fed damaged and hostile bytes: random noise, each good file cut, flipped
/// and stretched, and crafted nests, counts and lengths. Each must refuse what it cannot read, without an
/// exception and without making much more than the bytes it was given.
/// </summary>
public sealed class ReaderFuzzTests
{
    private const int kRandomInputs = 4000;

    // What one refused input may allocate: a small fixed cost and a few times its own size.
    private const long kFixedAllocation = 256 << 10;
    private const int kAllocationPerByte = 48;

    public static TheoryData<string> Readers() => [.. s_readers.Keys];

    /// <summary>
    /// Samples built with Written follow the field order of their reader, and the type of each
    /// literal sets its width: 4 takes four bytes, 7L and 3.0 take eight. When a store's layout
    /// changes, its sample must change too.
    /// </summary>
    private static readonly Dictionary<string, (Func<byte[], object?> Read, byte[] Good)> s_readers = new()
    {
        ["blob"] = (bytes => BlobCodec.Decode(bytes), BlobCodec.Encode(GoodBlob())),
        ["account"] = (AccountFile.Decode, new AccountFile { UserID = "0123456789abcdef", GamerName = "Ana", InstallDay = 9000, ActiveDays = [0, 1, 5] }.Encode()),
        ["economy"] = (EconomyStore.Decode, Written(w => { w.Write(2); Currency(w, "Tickets", 12); Currency(w, "Energy", 9); })),
        ["social"] = (SocialStore.Decode, Written(w => { w.Write(1); w.Write("Tries"); w.Write(4); w.Write(7L); w.Write(1); w.Write("First win"); w.Write(100); })),
        ["live events"] = (LiveEventStore.Decode, Written(w => { w.Write(1); w.Write("type/MatchesPlayed"); w.Write(3.0); w.Write(1); w.Write("Match"); w.Write(120.0); w.Write(0L); })),
        ["items"] = (ItemStore.Decode, Written(w => { w.Write(250); w.Write(1); w.Write("boots"); w.Write("root"); w.Write(0L); w.Write(3); w.Write("feet"); })),
        ["frame"] = (bytes => SaveEnvelope.Unwrap(bytes), SaveEnvelope.Wrap([1, 2, 3, 4])),
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_good_file_reads_and_every_damaged_one_is_refused_without_an_exception(string name)
    {
        var (read, good) = s_readers[name];
        Assert.NotNull(read(good));

        // A fixed seed repeats the same inputs on each run, so a failure can be reproduced. Names
        // of equal length, such as account and economy, share a seed.
        var random = new Random(name.Length * 7919);
        foreach (var bytes in Damaged(good, random).Concat(Crafted()))
        {
            ReadWithinBounds(read, bytes);
        }
    }

    [Fact]
    public void Blobs_nested_to_the_limit_are_read_and_deeper_ones_are_refused()
    {
        Assert.NotNull(BlobCodec.Decode(Nested(BlobCodec.kMaxDepth)));
        Assert.Null(BlobCodec.Decode(Nested(BlobCodec.kMaxDepth + 1)));
        // Going down one call per level could exhaust the stack, which .NET cannot catch and which
        // would end the test process.
        Assert.Null(BlobCodec.Decode(Nested(50_000)));
    }

    private static void ReadWithinBounds(Func<byte[], object?> read, byte[] bytes)
    {
        // The counter only grows, whatever the collector frees, and covers this thread alone. The
        // input already exists here, so its own bytes are not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var result = read(bytes);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        // An input of 100 bytes may make 262,144 + 48 × 100 = 266,944 bytes, an empty one 262,144.
        Assert.True(made <= kFixedAllocation + ((long)kAllocationPerByte * bytes.Length), $"{bytes.Length} bytes made {made} bytes");
        if (result is BlobContent blob)
        {
            AssertListed(blob);
        }
    }

    /// <summary>Only the kinds the store lists, each holding its own type of value.</summary>
    private static void AssertListed(BlobContent blob)
    {
        foreach (var key in blob.Keys)
        {
            Assert.True(blob.TryGet(key, out var item));
            Assert.True(item.Value switch
            {
                byte => item.Kind == ItemKind.Byte,
                int => item.Kind == ItemKind.Integer,
                float => item.Kind == ItemKind.Float,
                string => item.Kind is ItemKind.KRString or ItemKind.UTF8String,
                byte[] => item.Kind == ItemKind.ByteArray,
                int[] => item.Kind == ItemKind.IntArray,
                BlobContent nested => item.Kind == ItemKind.Blob,
                _ => false,
            });
            if (item.Value is BlobContent inner)
            {
                AssertListed(inner);
            }
        }
    }

    /// <summary>Noise, then the good file cut at every length, with bytes flipped, overwritten with extremes and stretched.</summary>
    private static IEnumerable<byte[]> Damaged(byte[] good, Random random)
    {
        // Noise is 0 to 255 bytes long. For a good file of 20 bytes the steps give 4000 noise, 20
        // cuts, 100 single bytes, 68 extremes (17 places, 4 each) and 4000 mixed changes.
        for (int i = 0; i < kRandomInputs; i++)
        {
            var noise = new byte[random.Next(0, 256)];
            random.NextBytes(noise);
            yield return noise;
        }

        for (int length = 0; length < good.Length; length++)
        {
            yield return good[..length];
        }

        for (int at = 0; at < good.Length; at++)
        {
            // The last value flips one bit and so differs from the good byte; one of the other
            // four may equal it and leave the file unchanged.
            foreach (byte value in new byte[] { 0x00, 0x7F, 0x80, 0xFF, (byte)(good[at] ^ (1 << random.Next(8))) })
            {
                var changed = good.ToArray();
                changed[at] = value;
                yield return changed;
            }

            // A little-endian count or length here made as large as it can be, or negative.
            foreach (int extreme in new[] { int.MaxValue, int.MinValue, -1, 2_000_000 })
            {
                if (at + 4 <= good.Length)
                {
                    var changed = good.ToArray();
                    BitConverter.TryWriteBytes(changed.AsSpan(at), extreme);
                    yield return changed;
                }
            }
        }

        for (int i = 0; i < kRandomInputs; i++)
        {
            var changed = good.ToArray();
            for (int flips = random.Next(1, 6); flips > 0; flips--)
            {
                changed[random.Next(changed.Length)] = (byte)random.Next(256);
            }

            yield return random.Next(4) == 0 ? [.. changed, .. changed] : changed;
        }
    }

    /// <summary>Inputs made to hurt: deep nests, counts far beyond the bytes, text lengths that run on.</summary>
    private static IEnumerable<byte[]> Crafted()
    {
        yield return Nested(50_000);
        yield return Written(w => { w.Write(0); w.Write(int.MaxValue); });
        yield return Written(w => { w.Write(2_000_000); for (int i = 0; i < 1000; i++) { w.Write((byte)0); } });
        // Text lengths are stored seven bits to a byte, the high bit meaning that more follow. Six
        // bytes are more than an int can take, so the length itself is malformed.
        yield return Written(w => { w.Write(1); w.Write(1); w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F }); });
        // A well-formed length of int.MaxValue: 28 set bits, then 7 shifted up by 28.
        yield return Written(w => { w.Write(1); w.Write(1); w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 }); });
        // 536,870,911 ints are 2,147,483,644 bytes, which still fits an int, so the size does not
        // overflow and must be refused for exceeding the input.
        yield return Written(w => { w.Write(0); w.Write(1); w.Write("k"); w.Write((byte)ItemKind.IntArray); w.Write(int.MaxValue / 4); });
        yield return Written(w => { w.Write(0); w.Write(1); w.Write("k"); w.Write((byte)99); });
        // 0xC3 opens a two-byte UTF-8 character and 0x28 cannot continue it, so the key is not
        // valid text.
        yield return Written(w => { w.Write(0); w.Write(1); w.Write(new byte[] { 2, 0xC3, 0x28 }); w.Write((byte)ItemKind.Byte); w.Write((byte)1); });
        yield return Written(w =>
        {
            // Many empty entries, as many as the bytes can frame.
            w.Write(0);
            w.Write(300_000);
            for (int i = 0; i < 300_000; i++)
            {
                // Three bytes an entry, 900,008 in all. The count is honest, so comparing it with
                // the length cannot refuse it; the allocation limit here is 43,462,528 bytes.
                w.Write(""); w.Write((byte)ItemKind.Byte); w.Write((byte)0);
            }
        });
    }

    /// <summary>
    /// Depth counts the blobs inside the outermost one. Each level takes 11 bytes and the empty
    /// innermost blob 8, so 50,000 levels make 550,008 bytes.
    /// </summary>
    private static byte[] Nested(int depth) => Written(w =>
    {
        for (int i = 0; i < depth; i++)
        {
            w.Write(0);
            w.Write(1);
            w.Write("n");
            w.Write((byte)ItemKind.Blob);
        }

        w.Write(0);
        w.Write(0);
    });

    private static BlobContent GoodBlob()
    {
        var inner = new BlobContent();
        inner.Put("count", new BlobItem(ItemKind.Integer, 3));
        var blob = new BlobContent { FormatVersion = 2 };
        blob.Put("history", new BlobItem(ItemKind.ByteArray, new byte[] { 1, 2, 3 }));
        blob.Put("ratio", new BlobItem(ItemKind.Float, 0.5f));
        blob.Put("name", new BlobItem(ItemKind.UTF8String, "Sixth"));
        blob.Put("days", new BlobItem(ItemKind.IntArray, new[] { 4, 5 }));
        // Without the cast the value would be an int, which goes with ItemKind.Integer.
        blob.Put("flag", new BlobItem(ItemKind.Byte, (byte)1));
        blob.Put("inner", new BlobItem(ItemKind.Blob, inner));
        return blob;
    }

    private static void Currency(BinaryWriter writer, string id, long balance)
    {
        writer.Write(id);
        writer.Write(balance);
        writer.Write(0L);
        writer.Write(0L);
    }

    private static byte[] Written(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        // Disposing the writer first flushes it and closes the stream; ToArray still works on a
        // closed MemoryStream.
        using (var writer = new BinaryWriter(stream))
        {
            write(writer);
        }

        return stream.ToArray();
    }
}
