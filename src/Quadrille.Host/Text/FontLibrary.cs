using System.Globalization;

namespace Quadrille.Host.Text;

/// <summary>The shipped fonts, and the order in which each character falls back through them.</summary>
public sealed class FontLibrary : IDisposable
{
    private const int FirstCjkCharacter = 0x2E80;

    private readonly Dictionary<string, FontFace> faces = [];
    private readonly string folder;

    // Each of these holds a face for every weight.
    private readonly FontFace[] manrope;
    private readonly FontFace[] noto;
    private readonly FontFace[] arabic;
    private readonly FontFace[] thai;
    private readonly FontFace[][] cjk;

    /// <summary>One weight and one set of letterforms, for characters that none of the game's texts uses.</summary>
    private readonly FontFace everydayCjk;

    public FontLibrary(string folder)
    {
        this.folder = folder;
        manrope = [Face("Manrope-Medium.ttf"), Face("Manrope-Bold.ttf"), Face("Manrope-ExtraBold.ttf")];
        noto = NotoWeights("", "ttf");
        arabic = NotoWeights("Arabic", "ttf");
        thai = NotoWeights("Thai", "ttf");
        cjk = [NotoWeights("SC", "otf"), NotoWeights("TC", "otf"), NotoWeights("JP", "otf"), NotoWeights("KR", "otf")];
        everydayCjk = Face("NotoSansCJK-Everyday.otf");
    }

    /// <summary>Whose letterforms labels use unless they name a script of their own. They follow at once.</summary>
    public CjkScript PreferredScript { get; set; }

    internal IEnumerable<string> OpenFaces => faces.Values.Where(face => face.IsOpen).Select(face => face.Name);

    /// <summary>Line breaks, direction marks, joiners and the like steer the text and are never drawn.</summary>
    public static bool IsInvisible(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format
        || codePoint is >= 0xFE00 and <= 0xFE0F;

    /// <summary>Whether the family itself has the character, without help from the other.</summary>
    public bool HasGlyph(FontFamily family, int codePoint) =>
        IsInvisible(codePoint)
        || (family == FontFamily.Manrope ? Manrope(codePoint, default) : Noto(codePoint, default, PreferredScript))
            is not null;

    /// <summary>Whether the character can be drawn in every weight, and in the letterforms of this script.</summary>
    public bool Covers(int codePoint, CjkScript script) => codePoint >= FirstCjkCharacter && !IsInvisible(codePoint)
        ? cjk[(int)script][0].HasGlyph(codePoint)
        : HasGlyph(FontFamily.Manrope, codePoint) || HasGlyph(FontFamily.NotoSans, codePoint);

    public void Dispose()
    {
        foreach (var face in faces.Values)
        {
            face.Dispose();
        }
    }

    /// <summary>The first face that has the character, or else one that draws an empty box for it.</summary>
    internal FontFace FaceFor(int codePoint, in TextStyle style) =>
        (style.Family == FontFamily.Manrope ? Manrope(codePoint, style.Weight) : null)
        ?? Noto(codePoint, style.Weight, style.Script)
        ?? Manrope(codePoint, style.Weight)
        ?? noto[(int)style.Weight];

    private static FontFace? IfItHas(FontFace face, int codePoint) => face.HasGlyph(codePoint) ? face : null;

    private FontFace? Manrope(int codePoint, FontWeight weight) => IfItHas(manrope[(int)weight], codePoint);

    // Going by Unicode block keeps the fonts of the scripts that are not on screen closed.
    private FontFace? Noto(int codePoint, FontWeight weight, CjkScript script) => codePoint switch
    {
        >= 0x600 and <= 0x6FF => IfItHas(arabic[(int)weight], codePoint),
        >= 0xE00 and <= 0xE7F => IfItHas(thai[(int)weight], codePoint),
        >= FirstCjkCharacter => IfItHas(cjk[(int)script][(int)weight], codePoint) ?? IfItHas(everydayCjk, codePoint),
        _ => IfItHas(noto[(int)weight], codePoint),
    };

    private FontFace[] NotoWeights(string script, string extension)
    {
        var bold = Face($"NotoSans{script}-Bold.{extension}");
        return [Face($"NotoSans{script}-Regular.{extension}"), bold, bold];
    }

    private FontFace Face(string file) => faces[file] = new FontFace(Path.Combine(folder, file));
}
