using Quadrille.Host.Text;

namespace Quadrille.Game.Localisation;

/// <summary>A language that the game is translated into.</summary>
/// <param name="Name">Its column in the translation table, and what the preferences store.</param>
/// <param name="Code">The name of its file in content/translations.</param>
/// <param name="NativeName">What its own speakers call it.</param>
/// <param name="Script">Whose letterforms the characters that East Asian languages share take.</param>
public sealed record Language(string Name, string Code, string NativeName, CjkScript Script = default)
{
    public static Language English { get; } = new("English", "en", "English");

    /// <summary>In the order of the table's columns.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("Arabic", "ar", "اللغة العربية"),
        new("ChineseSimplified", "zh-Hans", "简体中文", CjkScript.SimplifiedChinese),
        new("ChineseTraditional", "zh-Hant", "繁體中文", CjkScript.TraditionalChinese),
        English,
        new("French", "fr", "Français"),
        new("German", "de", "Deutsch"),
        new("Indonesian", "id", "Bahasa Indonesia"),
        new("Italian", "it", "Italiano"),
        new("Japanese", "ja", "日本語", CjkScript.Japanese),
        new("Korean", "ko", "한국어", CjkScript.Korean),
        new("Portuguese", "pt", "Português"),
        new("Russian", "ru", "Русский"),
        new("Spanish", "es", "Español"),
        new("Thai", "th", "ภาษาไทย"),
        new("Vietnamese", "vi", "Tiếng Việt Nam"),
        new("Turkish", "tr", "Türkçe"),
    ];

    public static Language? Named(string name) => All.FirstOrDefault(language => language.Name == name);
}
