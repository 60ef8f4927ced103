/*
 * Feeds damaged messages to both codecs. RandomMessages makes one sound sample per type, Damage
 * spoils a copy on each attempt, and the result must be read and rewritten or refused with a
 * CodecException; another exception fails the test. Fixed seeds repeat the same run.
 */
using S;

namespace Tavrel.Tests;

public sealed class DamagedInputTests
{
    /// <summary>
    /// As varints these are 2,147,483,647, then 4,294,967,295, which no int holds, and 134,217,728.
    /// </summary>
    private static readonly byte[][] HugeLengths =
    [
        [0xFF, 0xFF, 0xFF, 0xFF, 0x07],
        [0xFF, 0xFF, 0xFF, 0xFF, 0x0F],
        [0x80, 0x80, 0x80, 0x40],
    ];

    private readonly Random _random = new(2);

    [Fact]
    public void Damaged_bytes_give_a_value_or_the_codecs_own_error_and_never_a_large_allocation()
    {
        var messages = new RandomMessages(seed: 3);
        var samples = RandomMessages
            .All.Select(each =>
                (
                    each.Codec,
                    Key: each.Codec.KeyOf(each.Type),
                    Bytes: each.Codec.SerializeToByteArray(messages.Make(each.Type))
                )
            )
            .Where(each => each.Bytes.Length > 0)
            .ToArray();
        var refused = 0;
        for (var attempt = 0; attempt < 100_000; attempt++)
        {
            var (codec, key, sound) = samples[attempt % samples.Length];
            var bytes = Damage(sound);
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                codec.SerializeToByteArray(codec.ReadByKey(key, null, bytes));
            }
            catch (CodecException)
            {
                refused++;
            }

            // The budget grows with the input, so a length that is merely claimed cannot justify a
            // big buffer.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000 + 1000L * bytes.Length);
        }

        // The lower bound shows that the damage bites, the upper one that some damaged inputs
        // still pass.
        Assert.InRange(refused, 30_000, 99_000);
    }

    private byte[] Damage(byte[] sound)
    {
        var at = _random.Next(sound.Length);
        // Cuts the end off, flips one bit, puts a huge length in place of a byte, appends 2000
        // group openings, or nests one field 60 deep. Each level adds two bytes, so the largest
        // inner length is 118 and still fits one varint byte.
        return _random.Next(5) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], (byte)(sound[at] ^ (1 << _random.Next(8))), .. sound[(at + 1)..]],
            2 => [.. sound[..at], .. HugeLengths[_random.Next(HugeLengths.Length)], .. sound[(at + 1)..]],
            3 => [.. sound, .. Enumerable.Repeat((byte)(_random.Next(1, 16) << 3 | 3), 2000)],
            _ => Enumerable
                .Range(0, 60)
                .Aggregate(Array.Empty<byte>(), (inner, _) => [sound[0], (byte)inner.Length, .. inner]),
        };
    }
}
