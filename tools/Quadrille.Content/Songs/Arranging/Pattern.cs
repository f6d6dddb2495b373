/*
 * Turns the figures written for accompanying players and drummers into notes, timed from the start
 * of the section. Steps reads a figure bar by bar and gives each played sign its tick and length.
 * Accompany cuts those steps where the chords change and has Pitches turn each sign into tones of
 * the chord, while Drum maps the sign to a velocity. A step held over a chord change is therefore
 * struck again on the new chord.
 */
using Quadrille.Content.Notes;
using Quadrille.Content.Songs.Scores;

namespace Quadrille.Content.Songs.Arranging;

/// <summary>
/// A repeated figure. Its bars are parted by "|", and the signs of a bar share it evenly. "." is a rest, "-" holds
/// the sign before it, and every other sign is played.
/// </summary>
internal static class Pattern
{
    /// <summary>
    /// Both the count of chord tones that the digit signs climb through and the index of a chord's
    /// fourth tone, if it has one.
    /// </summary>
    private const int Triad = 3;
    /// <summary>
    /// Semitones above the root, for an 's' over a chord that has only three tones.
    /// </summary>
    private const int Sixth = 9;

    /// <summary>The notes of a player's figure over the chords of a section.</summary>
    public static IEnumerable<Note> Accompany(Player player, Section section) =>
        from step in Steps(player.Pattern, player, section)
        from span in section.Passage.Chords
        where span.Start < step.Tick + step.Length && span.End > step.Tick
        let start = Math.Max(step.Tick, span.Start)
        let end = Math.Min(step.Tick + step.Length * player.Gate / 100, span.End)
        where end > start
        let next = section.Passage.Chords.FirstOrDefault(each => each.Start >= span.End, section.Passage.Chords[0])
        let sign = start == span.Start && step.Sign is 'f' or 't' or 's' or 'a' ? 'b' : step.Sign
        from pitch in Pitches(sign, span.Chord, next.Chord, player.Low - section.Key)
        select new Note(start, end - start, pitch + section.Key);

    /// <summary>
    /// The velocity comes from the sign alone, and neither the section's key nor the player's gate
    /// is applied.
    /// </summary>
    public static IEnumerable<Note> Drum(Player drummer, Section section) =>
        from drum in drummer.Drums
        from step in Steps(drum.Pattern, drummer, section)
        select new Note(step.Tick, step.Length, (int)drum.Drum, step.Sign switch
        {
            'X' => 116,
            'x' => 92,
            'o' => 64,
            _ => throw new SongException($"{step.Sign} means nothing to a drummer."),
        });

    /// <summary>
    /// The chord is untransposed here: Accompany takes the key off low beforehand and adds it to
    /// the pitches afterwards. Digits climb the chord and go up an octave after every third: '4'
    /// gives (1, 0), the root an octave up, and '9' gives (2, 2), the third tone two octaves up.
    /// </summary>
    private static IEnumerable<int> Pitches(char sign, Chord chord, Chord next, int low)
    {
        var (root, bass) = (Chord.Place(chord.Root, low), Chord.Place(chord.Bass, low));
        return sign switch
        {
            'c' => chord.Voiced(low),
            'p' => [root, root + chord.Intervals[2], root + Note.Octave],
            'b' => [bass],
            'o' => [bass + Note.Octave],
            't' => [root + chord.Intervals[1]],
            'f' => [Chord.Place(root + chord.Intervals[2], low)],
            's' => [root + (chord.Intervals.Length > Triad ? chord.Intervals[Triad] : Sixth)],
            'a' => [Chord.Place(next.Bass, low) - 1],
            >= '1' and <= '9' when Math.DivRem(sign - '1', Triad) is var (octaves, tone) =>
                [root + chord.Intervals[tone] + octaves * Note.Octave],
            _ => throw new SongException($"{sign} means nothing in a pattern."),
        };
    }

    /// <summary>
    /// In a bar of 1920 ticks, "x-.x" has signs of 480 ticks and gives x at 0 for 960 and x at 1440
    /// for 480. A hold stops at the bar line, since "-" at the start of a bar is not played.
    /// </summary>
    private static IEnumerable<(int Tick, int Length, char Sign)> Steps(string pattern, Player player, Section section)
    {
        var figures = pattern.Split('|');
        var barTicks = section.Passage.Metre.Bar;
        if (figures.Any(figure => figure.Length == 0 || barTicks % figure.Length != 0))
        {
            throw new SongException($"{pattern} does not share a bar evenly.");
        }

        // The ending is tested first, so a player who only opens sections still joins the final
        // stroke. That stroke and the "." of a silent bar are single signs, which fill the bar.
        var bars = section.Passage.Length / barTicks;
        return
            from bar in Enumerable.Range(0, bars)
            let figure = section.IsEnding && bar == bars - 1 ? FinalStroke(pattern, player)
                : (player.OpensSections && bar > 0) || (player.ClosesSections && bar < bars - 1) ? "."
                : figures[bar % figures.Length]
            let ticks = barTicks / figure.Length
            from index in Enumerable.Range(0, figure.Length)
            where IsPlayed(figure[index])
            let held = figure.Skip(index + 1).TakeWhile(sign => sign == '-').Count()
            select (bar * barTicks + index * ticks, (1 + held) * ticks, figure[index]);
    }

    /// <summary>Everyone ends on the first thing they play; of the drums, only those of the downbeat.</summary>
    private static string FinalStroke(string pattern, Player player) =>
        player.Drums.Count > 0 ? pattern[..1] : pattern.FirstOrDefault(IsPlayed, '.').ToString();

    private static bool IsPlayed(char sign) => sign is not ('.' or '-' or '|');
}
