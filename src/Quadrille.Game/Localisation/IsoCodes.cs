namespace Quadrille.Game.Localisation;

/// <summary>The short codes by which a language may be asked for. Not every one of them is translated.</summary>
internal static class IsoCodes
{
    private static readonly Dictionary<string, string> IsoCodeToLanguageName = new (string Name, string Codes)[]
    {
        ("English", "EN US EN-GB EN-AU EN-CA EN-IN"), ("French", "FR FR-CA"), ("Spanish", "ES ES-MX"),
        ("Portuguese", "PT PT-BR"), ("Italian", "IT"), ("German", "DE"),
        ("ChineseSimplified", "ZH ZH-HANS ZH-HK"), ("ChineseTraditional", "ZH-HANT"),
        ("Dutch", "NL"), ("Japanese", "JA"), ("Korean", "KO"), ("Vietnamese", "VI"), ("Russian", "RU"),
        ("Swedish", "SV"), ("Danish", "DA"), ("Finnish", "FI"), ("Norwegian", "NB"), ("Turkish", "TR"),
        ("Greek", "EL"), ("Indonesian", "ID"), ("Malay", "MS"), ("Thai", "TH"), ("Hindi", "HI"),
        ("Hungarian", "HU"), ("Polish", "PL"), ("Czech", "CS"), ("Slovak", "SK"), ("Ukrainian", "UK"),
        ("Croatian", "HR"), ("Catalan", "CA"), ("Romanian", "RO"), ("Hebrew", "HE"), ("Arabic", "SA"),
    }
    .SelectMany(language => language.Codes.Split(' '), (language, code) => KeyValuePair.Create(code, language.Name))
    .ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>The name of a code's language. Anything that is no code is taken to be a name already.</summary>
    public static string ToName(string codeOrName) => IsoCodeToLanguageName.GetValueOrDefault(codeOrName, codeOrName);
}
