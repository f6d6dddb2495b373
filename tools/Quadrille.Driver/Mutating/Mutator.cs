/*
 * Applies one or more random wounds to a sample, each to the result of the one before. Text mostly
 * has a whole word swapped; other damage works on bytes. Each wound builds a new array, so the
 * shared samples stay as they were, and all choices come from the given Random, so a seed repeats
 * them.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quadrille.Driver.Running;

namespace Quadrille.Driver.Mutating;

/// <summary>Damages a copy of an input in a few places: as a bad disk would, and as an enemy would.</summary>
internal sealed partial class Mutator(Random random, bool isText)
{
    private const int MostWounds = 6;
    private const int LongestRun = 64;
    private const int MostRepeats = 200;

    /// <summary>Half of all damage goes to the front, where the sizes and counts are.</summary>
    private const int HeaderBytes = 64;

    private static readonly byte[][] HostileBytes =
    [
        [0], [0x7F], [0x80], [0xFF], [0, 0], [0xFF, 0xFF], [0, 0, 0, 0], [0, 0, 0x10, 0], [0x7F, 0xFF, 0xFF, 0xFF],
        [0x80, 0, 0, 0], [0xFF, 0xFF, 0xFF, 0xFF], [0xFF, 0xFF, 0xFF, 0x7F],
    ];

    private static readonly string[] HostileWords =
    [
        "", "0", "-1", "1", "7", "0.5", "2147483647", "-2147483648", "4294967296", "1e-40", "3e38", "-3e38", "1e308",
        "1e999", "NaN", "Infinity", "null", "true", "[]", "{}", "[null]", "\"\"", "\"\\ud800\"", "\"\\u0000\"", "{0}",
        "..", "../../x", "/etc/x", "C:\\x", "|", "\t", "\n", "\0", "\uFEFF", "\"1/1/0001\"", "\"12/31/9999\"",
        new('[', 1000), new('9', 1000),
    ];

    public byte[] Damage(byte[] sample)
    {
        // Half the time one wound, otherwise 2 to 5, as the upper bound is exclusive. An input cut
        // to nothing ends the loop, because DamageBytes needs a byte to point at.
        for (var wounds = random.OneIn(2) ? 1 : random.Next(2, MostWounds); wounds > 0 && sample.Length > 0; wounds--)
        {
            sample = isText && !random.OneIn(3) ? SwapAWord(sample) : DamageBytes(sample);
        }

        return sample;
    }

    /// <summary>
    /// Matches a quoted run with its quotes, or a run of word characters, dots, signs and slashes:
    /// "a b",-1.5 gives "a b" and -1.5.
    /// </summary>
    [GeneratedRegex("""
        "[^"\t\n]*"|[\w.+\-/]+
        """)]
    private static partial Regex Words();

    private byte[] SwapAWord(byte[] input)
    {
        var text = Encoding.UTF8.GetString(input);
        if (Words().Matches(text) is not [_, ..] words)
        {
            return DamageBytes(input);
        }

        // One time in five the new word comes from the same text, which puts a valid value in the
        // wrong place.
        var (old, fresh) = (random.Pick(words), random.OneIn(5) ? random.Pick(words).Value : random.Pick(HostileWords));
        return Encoding.UTF8.GetBytes(text[..old.Index] + fresh + text[(old.Index + old.Length)..]);
    }

    private byte[] DamageBytes(byte[] input)
    {
        var at = random.Next(random.OneIn(2) ? input.Length : Math.Min(input.Length, HeaderBytes));
        // The end is exclusive and clipped to the input, so the run holds 1 to 63 bytes.
        var end = Math.Min(input.Length, at + random.Next(1, LongestRun));
        // Of ten draws, three flip one bit, two write hostile bytes, and one each writes noise,
        // cuts off the tail, removes the run, inserts noise, or inserts copies of the run before
        // itself.
        return random.Next(10) switch
        {
            < 3 => Overwrite([(byte)(input[at] ^ (1 << random.Next(8)))]),
            < 5 => Overwrite(random.Pick(HostileBytes)),
            5 => Overwrite(Noise(end - at)),
            6 => input[..at],
            7 => [.. input[..at], .. input[end..]],
            8 => [.. input[..at], .. Noise(end - at), .. input[at..]],
            _ => [.. input[..at], .. Repeated(input[at..end]), .. input[at..]],
        };

        // Bytes written near the end lengthen the input: four bytes at index 9 of a 10-byte input
        // give 13.
        byte[] Overwrite(byte[] bytes) => [.. input[..at], .. bytes, .. input.Skip(at + bytes.Length)];
    }

    private IEnumerable<byte> Repeated(byte[] run) =>
        Enumerable.Repeat(run, random.Next(1, MostRepeats)).SelectMany(each => each);

    private byte[] Noise(int length)
    {
        var noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }
}
