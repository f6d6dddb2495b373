namespace Quadrille.Host.Text;

/// <summary>Everything that decides which glyphs a text gets and how far apart they stand.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    FontWeight Weight = default,
    FontFamily Family = default,
    CjkScript Script = default,
    float LetterSpacing = 0,
    bool TabularDigits = false,
    bool ReadsTags = true);
