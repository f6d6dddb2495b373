using System.Text.RegularExpressions;
using Quadrille.Content.Notes;

namespace Quadrille.Content.Songs.Scores;

/// <summary>A chord symbol. Root and bass are pitch classes; the intervals are semitones above the root.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private const string Keyboard = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
    };

    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Kinds.TryGetValue(match.Groups["kind"].Value, out var intervals))
        {
            throw new SongException($"\"{symbol}\" is no chord.");
        }

        var root = PitchClass(match.Groups["root"].Value);
        var bass = match.Groups["bass"];
        return new Chord(root, bass.Success ? PitchClass(bass.Value) : root, intervals);
    }

    /// <summary>The pitch of the given class in the octave that starts at <paramref name="low"/>.</summary>
    public static int Place(int pitchClass, int low) =>
        low + ((pitchClass - low) % Note.Octave + Note.Octave) % Note.Octave;

    public Chord Transposed(int semitones) => this with { Root = Root + semitones, Bass = Bass + semitones };

    /// <summary>
    /// The chord within one octave. Keeping every chord of a song in the same octave moves each voice by the least
    /// step. A chord of four tones or more leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Voiced(int low) =>
        Intervals.Skip(Intervals.Length > 3 ? 1 : 0).Select(interval => Place(Root + interval, low));

    /// <summary>The highest tone of the triad that lies at least a minor third below the pitch.</summary>
    public int ToneBelow(int pitch) =>
        Intervals.Take(3).Max(interval => Place(Root + interval, pitch - 2 - Note.Octave));

    private static int PitchClass(string name) =>
        Keyboard.IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
