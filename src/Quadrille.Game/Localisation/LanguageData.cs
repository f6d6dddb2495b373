namespace Quadrille.Game.Localisation;

/// <summary>A row of the translation table: one text in every language. An empty cell is null.</summary>
public sealed class LanguageData
{
    public const string TablePath = "Translator/Languages.txt";

    public string Key { get; init; } = "";

    public string? Arabic { get; init; }

    public string? ChineseSimplified { get; init; }

    public string? ChineseTraditional { get; init; }

    public string? English { get; init; }

    public string? French { get; init; }

    public string? German { get; init; }

    public string? Indonesian { get; init; }

    public string? Italian { get; init; }

    public string? Japanese { get; init; }

    public string? Korean { get; init; }

    public string? Portuguese { get; init; }

    public string? Russian { get; init; }

    public string? Spanish { get; init; }

    public string? Thai { get; init; }

    public string? Vietnamese { get; init; }

    public string? Turkish { get; init; }

    /// <summary>The text in the column of this name; null for an empty cell or an unknown column.</summary>
    public string? GetValue(string language) => language switch
    {
        nameof(Arabic) => Arabic,
        nameof(ChineseSimplified) => ChineseSimplified,
        nameof(ChineseTraditional) => ChineseTraditional,
        nameof(English) => English,
        nameof(French) => French,
        nameof(German) => German,
        nameof(Indonesian) => Indonesian,
        nameof(Italian) => Italian,
        nameof(Japanese) => Japanese,
        nameof(Korean) => Korean,
        nameof(Portuguese) => Portuguese,
        nameof(Russian) => Russian,
        nameof(Spanish) => Spanish,
        nameof(Thai) => Thai,
        nameof(Vietnamese) => Vietnamese,
        nameof(Turkish) => Turkish,
        _ => null,
    };
}
