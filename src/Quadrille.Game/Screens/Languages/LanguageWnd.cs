/*
 * Connects the language rows to the language manager. A click only asks for the new language; the
 * check mark moves when LanguageChanged comes back and UpdateBoard runs, so a change made
 * elsewhere shows here as well. Rows, native names and language indexes are matched by position.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Languages;

/// <summary>Lists the languages by their own names. It stays open after a choice.</summary>
[WindowPrefab(nameof(LanguageWnd))]
public sealed class LanguageWnd : Dialog<LanguageWnd>
{
    private List<UILanguageItem> languageItems = [];

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.Background | WindowStyle.HideResources;
        Root.Part("moveLeft/ButtonBack").OnClick(Close);
        LanguageManager.LanguageChanged += HandleLanguageChanged;
        languageItems = Root.Part("moveParant/ItemList/Viewport/ItemRoot").GetAllInChildren<UILanguageItem>();
        // Zip stops at the shorter sequence, so a row without a name would get neither text nor
        // click action.
        foreach (var (item, nativeName) in languageItems.Zip(LanguageManager.LanguageNativeNames))
        {
            (item.Data, item.OnClickAction) = (nativeName, ButtonsChangeLanguage);
        }

        UpdateBoard();
    }

    protected override void OnClose() => LanguageManager.LanguageChanged -= HandleLanguageChanged;

    private static void ButtonsChangeLanguage(string nativeName)
    {
        // The row knows just its native name, whose index leads to the language in the parallel
        // list.
        var language = LanguageManager.SupportLanguages[LanguageManager.GetNativeLangIndex(nativeName)];
        SoundManager.Click();
        LanguageManager.UseLanguage(language);
        HostLog.Info("Translator.UseLanguage " + language);
    }

    private void HandleLanguageChanged(string newLangName)
    {
        GameLog.Debug("Current Language Is " + newLangName);
        UpdateBoard();
    }

    private void UpdateBoard()
    {
        // Every row is set, not just the chosen one, so the former mark is cleared in the same
        // pass.
        var used = LanguageManager.GetLangIndex(LanguageManager.UsedLanguage);
        foreach (var (index, item) in languageItems.Index())
        {
            item.Selected = index == used;
        }
    }
}
