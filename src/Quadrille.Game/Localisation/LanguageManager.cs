using System.Globalization;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Text;

namespace Quadrille.Game.Localisation;

/// <summary>
/// The language in use and its texts, with English behind it. The first lookup reads the table and chooses the
/// language, so nothing may be looked up before the config texts are loaded.
/// </summary>
public static class LanguageManager
{
    public const string UsedLanguageKey = "UsedLanguage_DataName";

    private static readonly HashSet<string> Missing = [];
    private static LanguageData[]? allLanguageText;
    private static Dictionary<string, string> dict = [];
    private static Dictionary<string, string> defaultDict = [];
    private static string usedLanguage = Language.English.Name;
    private static bool initiated;

    /// <summary>Raised with the language's name whenever one is chosen, even the one in use.</summary>
    public static event Action<string>? LanguageWillChange;

    /// <summary>Raised right after <see cref="LanguageWillChange"/>.</summary>
    public static event Action<string>? LanguageChanged;

    public static string UsedLanguage
    {
        get
        {
            Init();
            return usedLanguage;
        }
    }

    public static bool RightToLeft => UsedLanguage is "Arabic" or "Hebrew";

    /// <summary>The names of the table's language columns, in order.</summary>
    public static IReadOnlyList<string> SupportLanguages { get; } = [.. Language.All.Select(language => language.Name)];

    /// <summary>What each of <see cref="SupportLanguages"/> is called by its own speakers.</summary>
    public static IReadOnlyList<string> LanguageNativeNames { get; } =
        [.. Language.All.Select(language => language.NativeName)];

    /// <summary>The keys that were asked for and have no text, not even in English.</summary>
    public static IReadOnlySet<string> MissingKeys => Missing;

    public static void Init()
    {
        if (initiated)
        {
            return;
        }

        initiated = true;
        defaultDict = LoadDictionary(Language.English.Name) ?? [];
        bool stored = Engine.Prefs.Has(UsedLanguageKey);
        string language = stored ? Engine.Prefs.GetString(UsedLanguageKey) : SystemLanguage();
        UseLanguage(language);
        HostLog.Info((stored ? "Use prefs language: " : "Use system language: ") + language);
    }

    /// <summary>Switches to a language, given by name or ISO code. One that is not translated means English.</summary>
    public static void UseLanguage(string language)
    {
        Init();
        language = IsoCodes.ToName(language);
        string column = language == "Chinese" ? nameof(LanguageData.ChineseSimplified) : language;
        var found = LoadDictionary(column);
        dict = found ?? defaultDict;
        usedLanguage = found is null ? Language.English.Name : language;
        Engine.Fonts.PreferredScript = Language.Named(usedLanguage)?.Script ?? default;

        // One start with damaged content must not cost the player their choice.
        if (allLanguageText is not null)
        {
            Engine.Prefs.SetString(UsedLanguageKey, usedLanguage);
        }

        LanguageWillChange?.Invoke(usedLanguage);
        LanguageChanged?.Invoke(usedLanguage);
        LocalizationText.RefreshSizeForAllGroups();
    }

    /// <summary>The text of a key in the order of reading. A key without any text stands for itself.</summary>
    public static string GetString(string key, TextFormatting textFormatting = TextFormatting.None)
    {
        Init();
        if (!dict.TryGetValue(key, out string? text) && !defaultDict.TryGetValue(key, out text))
        {
            Missing.Add(key);
            return textFormatting == TextFormatting.ForceTileCase ? "" : key;
        }

        return textFormatting switch
        {
            TextFormatting.ForceLowerCase => text.ToLower(Const.CultureInfo),
            TextFormatting.ForceUpperCase => text.ToUpper(Const.CultureInfo),
            TextFormatting.ForceTileCase => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant()),
            _ => text,
        };
    }

    public static string GetString(string key, bool forceUppercase) =>
        GetString(key, forceUppercase ? TextFormatting.ForceUpperCase : TextFormatting.None);

    /// <summary>The text, a space and the value.</summary>
    public static string GetString(string key, string newVal, TextFormatting textFormatting = TextFormatting.None) =>
        GetString(key, [newVal], textFormatting);

    /// <summary>The text and each value, with spaces between.</summary>
    public static string GetString(
        string key, IReadOnlyList<string> newVals, TextFormatting textFormatting = TextFormatting.None) =>
        GetString(key, oldVals: [], newVals, textFormatting);

    /// <summary>The text with each old value replaced by its new one. New values left over follow it.</summary>
    public static string GetString(
        string key,
        IReadOnlyList<string> oldVals,
        IReadOnlyList<string> newVals,
        TextFormatting textFormatting = TextFormatting.None)
    {
        string text = GetString(key, textFormatting);
        for (int i = 0; i < newVals.Count; i++)
        {
            text = i < oldVals.Count ? text.Replace(oldVals[i], newVals[i]) : $"{text} {newVals[i]}";
        }

        return text;
    }

    /// <summary>The text of a key, ready to be put into a label.</summary>
    public static string GetValidatedString(string key) => ValidateText(GetString(key));

    /// <summary>Puts a finished text in visual order, behind the direction mark of the language in use.</summary>
    public static string ValidateText(string text) => Bidi.ToVisualOrder(text, RightToLeft);

    /// <summary>Gives a label a font that can show the language in use, and puts its text in visual order.</summary>
    public static void ValidateText(Label label)
    {
        FontCheck.ChooseFont(label, UsedLanguage, dict.Values);
        label.Text = ValidateText(label.Text);
    }

    /// <summary>The place of a language in <see cref="SupportLanguages"/>, or -1.</summary>
    public static int GetLangIndex(string langName) => IndexOf(SupportLanguages, langName);

    /// <summary>The place of a native name in <see cref="LanguageNativeNames"/>, or -1.</summary>
    public static int GetNativeLangIndex(string langName) => IndexOf(LanguageNativeNames, langName);

    public static string GetNativeLangName(string langName) => Language.Named(langName)?.NativeName ?? "";

    private static string SystemLanguage() => (Engine.Device.Language, Engine.Device.Country) switch
    {
        ("zh", "TW" or "HK" or "MO") => nameof(LanguageData.ChineseTraditional),
        var (code, _) => Language.All.FirstOrDefault(language => language.Code == code)?.Name ?? IsoCodes.ToName(code),
    };

    private static int IndexOf(IReadOnlyList<string> names, string name) => names.ToList().IndexOf(name);

    private static Dictionary<string, string>? LoadDictionary(string language)
    {
        if (allLanguageText is null && ResourceManager.Instance.LoadText(LanguageData.TablePath) is { } table)
        {
            allLanguageText = TableParser.ParseValue<LanguageData>(table);
        }

        var texts = new Dictionary<string, string>();
        foreach (var row in allLanguageText ?? [])
        {
            // A cell cannot hold a line break, so the table spells it out.
            if (row.GetValue(language) is { } text)
            {
                texts[row.Key] = text.Replace(@"\n", "\n");
            }
        }

        return texts.Count > 0 ? texts : null;
    }
}
