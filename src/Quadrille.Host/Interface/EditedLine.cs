using System.Globalization;
using System.Text;
using Quadrille.Host.Input;
using Quadrille.Host.Text;

namespace Quadrille.Host.Interface;

/// <summary>A line of text with a caret in it, and what typing and the editing keys make of it.</summary>
internal readonly record struct EditedLine(string Text, int Caret)
{
    /// <summary>Inserts what can stand on one line, for as long as there is room.</summary>
    public EditedLine Insert(string typed, int maxLength)
    {
        var added = new StringBuilder();
        foreach (var character in typed.EnumerateRunes().Where(IsWanted))
        {
            if (Text.Length + added.Length + character.Utf16SequenceLength > maxLength)
            {
                break;
            }

            added.Append(Rune.IsControl(character) ? " " : character.ToString());
        }

        return new EditedLine(Text.Insert(Caret, added.ToString()), Caret + added.Length);
    }

    public EditedLine Press(Key key) => key switch
    {
        Key.Backspace when Caret > 0 => Remove(Caret - LastCharacterLength(), Caret),
        Key.Delete => Remove(Caret, NextStop()),
        Key.Left => this with { Caret = PreviousStop() },
        Key.Right => this with { Caret = NextStop() },
        Key.Home => this with { Caret = 0 },
        Key.End => this with { Caret = Text.Length },
        _ => this,
    };

    /// <summary>Where the caret may stand: never between a letter and its accent.</summary>
    public int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    // A direction mark would tell the label that the text is already in visual order.
    private static bool IsWanted(Rune character) =>
        character.Value is not (Bidi.LeftToRightMark or Bidi.RightToLeftMark)
        && (!Rune.IsControl(character) || character.Value is '\n' or '\t');

    // Backspace takes one character and not the whole stack, as a Thai or Arabic typist expects.
    private int LastCharacterLength() => char.IsLowSurrogate(Text[Caret - 1]) && Caret > 1 ? 2 : 1;

    private int NextStop() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int PreviousStop()
    {
        int caret = Caret;
        return Stops().LastOrDefault(stop => stop < caret);
    }

    private EditedLine Remove(int from, int to) => new(Text.Remove(from, to - from), from);
}
