/*
 * Works out the levels of one paragraph entirely in the constructor; afterwards callers read
 * Levels, which has one entry per code point. Isolates are matched first, because finding the
 * first strong letter, opening an FSI and joining runs all look up isolateEnds. ResolveEmbeddings
 * then sets levels from the formatting characters, FindSequences cuts the text into runs by those
 * levels, and each sequence refines them in place. ResetWhiteSpace comes last, since it overrules
 * what the sequences decided.
 */
using static Quadrille.Host.Text.Bidirectional.BidiClass;

namespace Quadrille.Host.Text.Bidirectional;

/// <summary>
/// Gives each character of a paragraph its level: even reads left to right, odd right to left. The rules are named
/// as in Unicode Standard Annex 9.
/// </summary>
internal sealed class BidiParagraph
{
    /// <summary>
    /// The depth limit of the standard. Anything that would nest deeper is counted but not pushed,
    /// so that its closing character can still be paired with it.
    /// </summary>
    private const int MaxDepth = 125;

    private readonly int[] codePoints;
    private readonly BidiClass[] classes;
    /// <summary>
    /// The classes after LRO and RLO have had their say. The untouched classes are still needed to
    /// recognise isolates and, at the end, white space.
    /// </summary>
    private readonly BidiClass[] overridden;
    private readonly int[] isolateEnds;

    /// <param name="codePoints">One paragraph.</param>
    /// <param name="level">0 or 1, or null to follow the first letter.</param>
    public BidiParagraph(int[] codePoints, int? level)
    {
        this.codePoints = codePoints;
        classes = Array.ConvertAll(codePoints, BidiProperties.ClassOf);
        overridden = [.. classes];
        isolateEnds = MatchIsolates();
        Level = level ?? FirstStrongLevel(0, classes.Length);
        Levels = new int[codePoints.Length];

        ResolveEmbeddings();
        // The list is complete before the first sequence is resolved, because runs are cut by the
        // embedding levels.
        foreach (var sequence in FindSequences())
        {
            sequence.Resolve(Levels);
        }

        ResetWhiteSpace();
    }

    public int Level { get; }

    public int[] Levels { get; }

    /// <summary>BD9: for each start of an isolate, where it is closed, or the paragraph's length.</summary>
    private int[] MatchIsolates()
    {
        int[] ends = new int[classes.Length];
        Array.Fill(ends, classes.Length);
        var open = new Stack<int>();
        for (int i = 0; i < classes.Length; i++)
        {
            if (classes[i].OpensIsolate())
            {
                open.Push(i);
            }
            else if (classes[i] == PDI && open.TryPop(out int start))
            {
                ends[start] = i;
            }
        }

        return ends;
    }

    /// <summary>P2 and P3.</summary>
    private int FirstStrongLevel(int start, int end)
    {
        // Jumps over nested isolates: for RLI, R, PDI, L it visits 0, 2 and 3 and returns 0. An
        // unclosed isolate leads to the paragraph's length, which ends the search.
        for (int i = start; i < end; i = classes[i].OpensIsolate() ? isolateEnds[i] : i + 1)
        {
            if (classes[i] is L or R or AL)
            {
                return classes[i] == L ? 0 : 1;
            }
        }

        return 0;
    }

    /// <summary>X1 to X8.</summary>
    private void ResolveEmbeddings()
    {
        var stack = new Stack<Embedding>([new Embedding(Level, null, IsIsolate: false)]);
        int excessIsolates = 0;
        int excessEmbeddings = 0;
        for (int i = 0; i < classes.Length; i++)
        {
            var kind = classes[i];
            // This PDI closes an isolate that was too deep to be pushed, so nothing is popped.
            if (kind == PDI && excessIsolates > 0)
            {
                excessIsolates--;
            }
            else if (kind == PDI && stack.Any(embedding => embedding.IsIsolate))
            {
                excessEmbeddings = 0;
                // The check for an open isolate above keeps this loop from emptying the stack,
                // whose bottom entry is not an isolate.
                while (!stack.Pop().IsIsolate)
                {
                    // An isolate's end also ends every embedding left open inside it.
                }
            }

            // Read after a PDI has popped and before an opener pushes, so both ends of an isolate
            // get the level outside it. FindSequences relies on that to join them.
            var current = stack.Peek();
            Levels[i] = current.Level;
            overridden[i] = current.Override ?? kind;

            if (kind is LRE or LRO or RLE or RLO || kind.OpensIsolate())
            {
                var opened = Open(i, current.Level);
                // The counters matter as well as the depth: at level 124 an LRE would need 126 and
                // is counted, and an RLE after it is counted too although 125 would fit, so that
                // each PDF meets its own opener.
                if (opened.Level <= MaxDepth && excessIsolates == 0 && excessEmbeddings == 0)
                {
                    stack.Push(opened);
                }
                else if (opened.IsIsolate)
                {
                    excessIsolates++;
                }
                else if (excessIsolates == 0)
                {
                    excessEmbeddings++;
                }
            }
            else if (kind == PDF && excessIsolates == 0)
            {
                if (excessEmbeddings > 0)
                {
                    excessEmbeddings--;
                }
                else if (!current.IsIsolate && stack.Count > 1)
                {
                    stack.Pop();
                }
            }
        }
    }

    private Embedding Open(int index, int outerLevel)
    {
        var kind = classes[index];
        bool rightToLeft = kind is RLE or RLO or RLI
            || (kind == FSI && FirstStrongLevel(index + 1, isolateEnds[index]) == 1);
        // The next odd or even level above the outer one: right to left takes 0 to 1 and 1 to 3,
        // left to right takes both 0 and 1 to 2.
        int level = rightToLeft ? (outerLevel + 1) | 1 : (outerLevel + 2) & ~1;
        return new Embedding(level, kind is LRO or RLO ? BidiProperties.DirectionOf(level) : null, kind.OpensIsolate());
    }

    /// <summary>X9 and X10: runs of one level, joined across the isolates inside them.</summary>
    private List<IsolatingSequence> FindSequences()
    {
        int[] kept = [.. Enumerable.Range(0, classes.Length).Where(i => !classes[i].IsRemoved())];
        var sequences = new List<IsolatingSequence>();
        // Keyed by the position of the PDI at which each interrupted sequence goes on.
        var awaitingIsolateEnd = new Dictionary<int, IsolatingSequence>();
        for (int next = 0; next < kept.Length;)
        {
            int level = Levels[kept[next]];
            // In a, RLI, b, PDI, c with levels 0 0 1 0 0, the run at the PDI rejoins the first
            // sequence, giving {0, 1, 3, 4} and {2}.
            if (!awaitingIsolateEnd.Remove(kept[next], out var sequence))
            {
                sequence = new IsolatingSequence(level, levelBefore: next > 0 ? Levels[kept[next - 1]] : Level);
                sequences.Add(sequence);
            }

            for (; next < kept.Length && Levels[kept[next]] == level; next++)
            {
                sequence.Add(kept[next], codePoints[kept[next]], overridden[kept[next]]);
            }

            int last = kept[next - 1];
            bool opensIsolate = classes[last].OpensIsolate();
            // Set again for each run that joins, so the last run decides. An isolate left unclosed
            // has the paragraph's level after it.
            sequence.LevelAfter = next < kept.Length && !opensIsolate ? Levels[kept[next]] : Level;
            if (opensIsolate)
            {
                // For an unclosed isolate the key is the paragraph's length, which no position
                // reaches.
                awaitingIsolateEnd[isolateEnds[last]] = sequence;
            }
        }

        return sequences;
    }

    /// <summary>
    /// L1, with the paragraph as one line. Removed characters follow their neighbour, to split no run.
    /// </summary>
    private void ResetWhiteSpace()
    {
        for (int i = 0; i < classes.Length; i++)
        {
            if (classes[i].IsRemoved())
            {
                // Going forwards lets several removed characters in a row take the same level.
                Levels[i] = i > 0 ? Levels[i - 1] : Level;
            }
        }

        bool trailing = true;
        for (int i = classes.Length - 1; i >= 0; i--)
        {
            var kind = classes[i];
            // Going backwards, white space counts as trailing until other text is met, and a
            // separator starts it anew. So a space after Hebrew at the end of a level 0 paragraph
            // returns to 0.
            trailing = kind is S or B || (trailing && (kind == WS || kind.IsIsolateControl() || kind.IsRemoved()));
            if (trailing)
            {
                Levels[i] = Level;
            }
        }
    }

    /// <summary>
    /// A null Override leaves characters their own class.
    /// </summary>
    private readonly record struct Embedding(int Level, BidiClass? Override, bool IsIsolate);
}
