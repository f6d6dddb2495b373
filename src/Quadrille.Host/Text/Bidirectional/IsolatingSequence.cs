/*
 * Resolves the bidirectional classes of a run of characters in place and turns them into levels.
 * Characters are added in text order, LevelAfter is set, and then Resolve is called once, since it
 * overwrites the stored classes. Its four steps depend on their order, as each reads what the one
 * before left in the shared list of kinds. They look at neighbours through At, which supplies a
 * direction beyond either end, so they need no special case there.
 */
using static Quadrille.Host.Text.Bidirectional.BidiClass;

namespace Quadrille.Host.Text.Bidirectional;

/// <summary>Characters of one embedding level, among which numbers and neutrals take their direction.</summary>
internal sealed class IsolatingSequence(int level, int levelBefore)
{
    private const int MaxOpenBrackets = 63;

    /// <summary>
    /// IsMark outlives the first step, which overwrites NSM in the kinds but leaves this list
    /// alone.
    /// </summary>
    private readonly List<(int Index, int CodePoint, bool IsMark)> characters = [];
    private readonly List<BidiClass> kinds = [];

    public int LevelAfter { get; set; }

    private BidiClass Direction => BidiProperties.DirectionOf(level);

    public void Add(int index, int codePoint, BidiClass kind)
    {
        characters.Add((index, codePoint, kind == NSM));
        kinds.Add(kind);
    }

    /// <summary>Writes the final level of each of its characters into the paragraph's levels.</summary>
    public void Resolve(int[] levels)
    {
        ResolveMarksAndArabic();
        ResolveNumbers();
        ResolveBrackets();
        ResolveNeutrals();

        // I1 and I2
        for (int i = 0; i < kinds.Count; i++)
        {
            bool numberInLeftToRight = Direction == L && kinds[i] is EN or AN;
            // At level 0, L stays at 0, R goes to 1 and a number to 2; at level 1, R stays at 1
            // and the rest go to 2.
            levels[characters[i].Index] = level + (numberInLeftToRight ? 2 : kinds[i] == Direction ? 0 : 1);
        }
    }

    /// <summary>The direction that a character lends its neighbours, where numbers count as right to left.</summary>
    private static BidiClass Strong(BidiClass kind) => kind switch
    {
        L => L,
        R or EN or AN => R,
        _ => ON,
    };

    /// <summary>Just outside the sequence stands the direction of the higher of the two levels that meet.</summary>
    private BidiClass At(int i) => i >= 0 && i < kinds.Count
        ? kinds[i]
        : BidiProperties.DirectionOf(Math.Max(level, i < 0 ? levelBefore : LevelAfter));

    /// <summary>W1 to W3.</summary>
    private void ResolveMarksAndArabic()
    {
        var lastStrong = At(-1);
        for (int i = 0; i < kinds.Count; i++)
        {
            switch (kinds[i])
            {
                case NSM:
                    // The kind before is already resolved, so a row of marks passes it along.
                    kinds[i] = At(i - 1).IsIsolateControl() ? ON : At(i - 1);
                    break;
                case L or R or AL:
                    lastStrong = kinds[i];
                    // An AL becomes R here but stays AL in lastStrong, so that a later EN still
                    // turns into AN.
                    kinds[i] = lastStrong == L ? L : R;
                    break;
                case EN when lastStrong == AL:
                    kinds[i] = AN;
                    break;
            }
        }
    }

    /// <summary>
    /// W4 to W7. Separators that W6 would make neutral are left, since <see cref="Strong"/> ignores them.
    /// </summary>
    private void ResolveNumbers()
    {
        for (int i = 0; i < kinds.Count; i++)
        {
            // Only a single separator between like numbers joins them: the comma in 1,2 becomes
            // EN, but neither one in 1,,2 does.
            if ((At(i - 1), kinds[i], At(i + 1)) is (EN, ES or CS, EN) or (AN, CS, AN))
            {
                kinds[i] = At(i - 1);
            }
        }

        // This comes before the loop below, so that a percent sign made EN by its number can
        // become L along with it.
        ReplaceRuns(kind => kind == ET, (before, after) => before == EN || after == EN ? EN : ON);

        var lastStrong = At(-1);
        for (int i = 0; i < kinds.Count; i++)
        {
            if (kinds[i] is L or R)
            {
                lastStrong = kinds[i];
            }
            else if (kinds[i] == EN && lastStrong == L)
            {
                kinds[i] = L;
            }
        }
    }

    /// <summary>N0: both brackets of a pair, and the marks on them, go the same way.</summary>
    private void ResolveBrackets()
    {
        foreach (var (open, close) in FindBracketPairs())
        {
            var inside = kinds[(open + 1)..close].Select(Strong).Where(kind => kind != ON).ToList();
            if (inside.Count == 0)
            {
                continue;
            }

            int before = open - 1;
            // This ends at -1 at the latest, where At gives L or R.
            while (Strong(At(before)) == ON)
            {
                before--;
            }

            // A match for the sequence's own direction inside wins; otherwise the text before
            // decides. At level 0, the brackets of R(R) become R, but those of L(R) become L.
            var direction = inside.Contains(Direction) ? Direction : Strong(At(before));
            SetWithMarks(open, direction);
            SetWithMarks(close, direction);
        }
    }

    private void SetWithMarks(int i, BidiClass direction)
    {
        do
        {
            kinds[i++] = direction;
        }
        while (i < kinds.Count && characters[i].IsMark);
    }

    /// <summary>BD16.</summary>
    private List<(int Open, int Close)> FindBracketPairs()
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Position, int ClosedBy)>();
        for (int i = 0; i < kinds.Count; i++)
        {
            if (kinds[i] != ON)
            {
                continue;
            }

            int codePoint = BidiProperties.CanonicalBracket(characters[i].CodePoint);
            if (BidiProperties.ClosingBracketOf(codePoint) is > 0 and int closedBy)
            {
                if (open.Count == MaxOpenBrackets)
                {
                    // A 64th bracket open at once discards even the pairs already found.
                    return [];
                }

                open.Add((i, closedBy));
            }
            else if (open.FindLastIndex(bracket => bracket.ClosedBy == codePoint) is >= 0 and int match)
            {
                pairs.Add((open[match].Position, i));
                // Openings left unmatched inside the pair go too, so in ([)] the last bracket
                // finds no partner.
                open.RemoveRange(match, open.Count - match);
            }
        }

        // Pairs are found in the order they close, but an outer one must be resolved first, as its
        // new direction counts as text before an inner one.
        pairs.Sort();
        return pairs;
    }

    /// <summary>N1 and N2.</summary>
    private void ResolveNeutrals() => ReplaceRuns(
        kind => Strong(kind) == ON,
        (before, after) => Strong(before) == Strong(after) ? Strong(before) : Direction);

    private void ReplaceRuns(Func<BidiClass, bool> inRun, Func<BidiClass, BidiClass, BidiClass> fromNeighbours)
    {
        for (int i = 0; i < kinds.Count; i++)
        {
            int end = i;
            while (end < kinds.Count && inRun(kinds[end]))
            {
                end++;
            }

            var replacement = fromNeighbours(At(i - 1), At(end));
            // This leaves i at end, and the outer loop then steps over that element, already known
            // to be outside the run.
            for (; i < end; i++)
            {
                kinds[i] = replacement;
            }
        }
    }
}
