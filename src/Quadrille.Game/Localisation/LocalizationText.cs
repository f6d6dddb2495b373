using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Localisation;

/// <summary>
/// Keeps the <see cref="Label"/> of its object showing the text of a key in the language in use, shrunk to fit. The
/// label itself breaks the lines and puts them in the order of reading.
/// </summary>
public sealed class LocalizationText(string key = "") : Component
{
    private static readonly List<LocalizationText> AllLocalizeTexts = [];

    private Label? label;
    private bool refreshFlag = true;
    private float untrimmedCharSize;

    public string Key { get; private set; } = key;

    public TextFormatting TextFormatting { get; init; }

    /// <summary>Values that take the place of <see cref="TextToReplace"/>. Those left over follow the text.</summary>
    public IReadOnlyList<string> TextToInsert { get; set; } = [];

    public IReadOnlyList<string> TextToReplace { get; set; } = [];

    /// <summary>Texts that share a tag are all shown as small as the smallest of them.</summary>
    public string Tag { get; init; } = "";

    /// <summary>Whether to shrink a text until it fits, or reaches the label's own minimum.</summary>
    public bool Resize { get; init; } = true;

    public WrapMode WrapMode { get; init; }

    /// <summary>Only for a text whose object has no rectangle of its own.</summary>
    public TextMeshBounds? Bounds { get; init; }

    public static void RefreshSizeForAllGroups()
    {
        foreach (string tag in AllLocalizeTexts.Select(text => text.Tag).Distinct())
        {
            RefreshSizeForGroup(tag);
        }
    }

    /// <summary>Shows another key, followed by any values.</summary>
    public void SetKey(
        string key, IReadOnlyList<string>? textToInsert = null, IReadOnlyList<string>? textToReplace = null)
    {
        (Key, TextToInsert, TextToReplace) = (key, textToInsert ?? [], textToReplace ?? []);
        Refresh();
    }

    /// <summary>Shows another key with a value: in place of a stretch such as "{0}", or else after the text.</summary>
    public void SetKey(string key, string textToInsert, string? textToReplace = null) =>
        SetKey(key, [textToInsert], textToReplace is null ? [] : [textToReplace]);

    /// <summary>
    /// Shows a text that is already translated, in place of a key's. It does not follow the language.
    /// </summary>
    public void ShowFinished(string text)
    {
        SetKey("");
        var shown = Owner.Require<Label>();
        shown.Text = text;
        LanguageManager.ValidateText(shown);
    }

    public void Refresh(string textToInsert) => Refresh([textToInsert]);

    public void Refresh(IReadOnlyList<string> textToInsert) => SetKey(Key, textToInsert, TextToReplace);

    /// <summary>Looks the text up again: now, or as soon as the component runs.</summary>
    public void Refresh()
    {
        if (ShowText())
        {
            RefreshSizeForGroup(Tag);
        }
    }

    public void RefreshWithoutGroupResizing()
    {
        label?.SizeLimit = null;
        ShowText();
    }

    public string GetTranslatedString() => LanguageManager.GetString(Key, TextToReplace, TextToInsert, TextFormatting);

    protected override void OnEnable()
    {
        label ??= Initialise();
        if (refreshFlag)
        {
            Refresh();
        }
    }

    // A row or a grid may give the label another box at any time, and with it another size.
    protected override void OnLayout()
    {
        if (Tag.Length > 0 && label is not null && label.FittedFontSize != untrimmedCharSize)
        {
            untrimmedCharSize = label.FittedFontSize;
            RefreshSizeForGroup(Tag);
        }
    }

    protected override void OnDestroy()
    {
        LanguageManager.LanguageChanged -= OnLanguageChanged;
        AllLocalizeTexts.Remove(this);
    }

    private static void RefreshSizeForGroup(string tag)
    {
        if (tag.Length > 0)
        {
            var group = AllLocalizeTexts.FindAll(text => text.Tag == tag && text.untrimmedCharSize > 0);
            float? limit = group.Min(text => (float?)text.untrimmedCharSize);
            group.ForEach(text => text.label?.SizeLimit = limit);
        }
    }

    private Label Initialise()
    {
        var found = Owner.Require<Label>();
        found.Wrap |= WrapMode == WrapMode.WrapAllowed;
        found.MinFontSize ??= Resize ? 1 : null;
        if (Bounds?.SizeFor(Owner) is { } size)
        {
            Owner.Size = size;
        }
        else if (Bounds is not null && Resize)
        {
            HostLog.Warning("Nie ma renderera okreslajacego boundsy, obiekt: " + Owner.Name);
        }

        AllLocalizeTexts.Add(this);
        LanguageManager.LanguageChanged += OnLanguageChanged;
        return found;
    }

    // The groups are resized once, after every text has changed.
    private void OnLanguageChanged(string language) => RefreshWithoutGroupResizing();

    private bool ShowText()
    {
        refreshFlag = !IsRunning;

        // A layout may leave the key to its screen.
        if (!IsRunning || label is null || Key.Length == 0)
        {
            return false;
        }

        string translatedText = GetTranslatedString();
        if (translatedText.Length == 0)
        {
            HostLog.Warning("[LocalizationText] Missing translation key: " + Key);
            return false;
        }

        label.Text = translatedText;
        LanguageManager.ValidateText(label);
        untrimmedCharSize = label.FittedFontSize;
        return true;
    }
}
