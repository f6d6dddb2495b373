using System.Runtime.CompilerServices;
using Quadrille.Host;
using Quadrille.Host.Text;

namespace Quadrille.Game.Localisation;

/// <summary>
/// Moves a label to the fallback font for a language that its own cannot show, so that the digits and Latin words
/// among, say, Thai are drawn to match it. The label gets its own font back with the next language that allows it.
/// </summary>
internal static class FontCheck
{
    private const FontFamily DefaultFont = FontFamily.NotoSans;

    /// <summary>An apostrophe and two spaces, whose absence is no reason to give up a font.</summary>
    private const string Dispensable = "\u2019\u200B\u00A0";

    private static readonly ConditionalWeakTable<Label, OwnFont> CustomFonts = [];
    private static readonly Dictionary<FontLanguagePair, bool> FontOverride = [];

    public static void ChooseFont(Label label, string language, IEnumerable<string> texts)
    {
        var own = CustomFonts.GetValue(label, static seen => new OwnFont(seen.Family, seen.LineSpacing));
        bool serves = ValidateFont(own.Family, language, texts) && CanShow(own.Family, label.Text);
        (label.Family, label.LineSpacing) = serves ? (own.Family, own.LineSpacing) : (DefaultFont, 1);
    }

    /// <summary>Whether the font can show all the texts of a language. The answer is worked out once.</summary>
    public static bool ValidateFont(FontFamily font, string language, IEnumerable<string> texts)
    {
        var pair = new FontLanguagePair(font, language);
        if (!FontOverride.TryGetValue(pair, out bool lacking))
        {
            FontOverride[pair] = lacking = texts.Any(text => !CanShow(font, text));
        }

        return !lacking;
    }

    private static bool CanShow(FontFamily font, string text) => text.EnumerateRunes().All(character =>
        Engine.Fonts.HasGlyph(font, character.Value)
        || (character.IsBmp && Dispensable.Contains((char)character.Value)));

    private readonly record struct FontLanguagePair(FontFamily Font, string Language);

    private sealed record OwnFont(FontFamily Family, float LineSpacing);
}
