/*
 * Builds the language page: a header over a scrolling column with one row per entry of
 * Language.All. LanguageWnd pairs rows with native names by position, so the order here must match
 * its lists.
 */
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Languages;

internal static class LanguageLayout
{
    private const float HeaderTop = 24;
    private const float RowHeight = 96;

    public static SceneObject Build() => Ui.Screen(
        Ui.PageHeader("SettingLanguage").Named("moveLeft").At(0, -HeaderTop),
        Ui.Group("moveParant", Ui.ScrollColumn("ItemList", "ItemRoot", spacing: 11, Language.All.Select(Item))
            .Stretched(top: HeaderTop + Spacing.PageHeader + 12)));

    private static SceneObject Item(Language language)
    {
        var mark = Ui.Gradient("Selected", Palette.HeroStart, Palette.HeroEnd).Stretched()
            .With(Ui.Icon(Icons.Check, 48).At(Anchor.Right, 36));
        // The name stops 110 short of the right edge, clear of the check mark, which takes 36 + 48
        // = 84.
        var name = Ui.Label("Name", TextLook.Heading.Left with { Size = 38 }).Stretched(left: 40, right: 110);
        name.Require<Label>().Script = language.Script;
        return Ui.Card(language.Name, mark, name).Sized(Spacing.ContentWidth, RowHeight)
            .With(new Button(), new UILanguageItem(name.Require<Label>(), mark));
    }
}
