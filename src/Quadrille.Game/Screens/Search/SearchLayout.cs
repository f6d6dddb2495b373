/*
 * Builds the object tree of the search window in code. Under one root the section list and the
 * list of found songs fill the same area below the search box, and the pop-up lies over them.
 * Nothing here reacts to the player: SearchNewWnd, SearchListRootView and SearchPopView are
 * attached or find their parts by object name. A name changed here must therefore change in their
 * lookups too.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Search;

internal static class SearchLayout
{
    public const float BoxWidth = 1010;
    public const float BoxHeight = 95;

    /// <summary>Narrower, to make room for the button that ends the search.</summary>
    public const float TypingBoxWidth = 787;

    /// <summary>Where the list under the search box begins.</summary>
    public const float ListTop = Spacing.TopBar + BoxHeight + Spacing.Gap;

    public static readonly TextLook SmallHeading = TextLook.Heading with { Size = 32 };

    public static SceneObject Build() => Ui.Screen(
        Ui.Group("SearchRoot",
            SectionList().Stretched(top: ListTop, bottom: Spacing.TabBar),
            SongListLayout.Build("SongMainList").Stretched(top: ListTop, bottom: Spacing.TabBar),
            SearchBox()),
        PopUp());

    /// <summary>The text box under the currency bar, with its "TextFrame" and its "CleanTxtBtn".</summary>
    public static SceneObject SearchBox()
    {
        // The strip right of the narrowed frame: 1010 - 787 = 223. The cancel button takes 223 -
        // 16 = 207 of it, and the text's right padding is 223 + 30 = 253, so typed text ends
        // before the button.
        const float BesideFrame = BoxWidth - TypingBoxWidth;
        var box = new TextBox(new Label("", TextLook.Body.Size) { Color = Palette.Text })
        {
            Placeholder = Ui.Text("Placeholder", "SearchPlaceholder", TextLook.Body.Left.In(Palette.Dim)),
            Padding = new Insets(Left: 96, Right: BesideFrame + 30),
            CaretColor = Palette.Pink,
        };
        // The box itself keeps its full width. SearchNewWnd widens and narrows "TextFrame" alone,
        // so the padding holds in both states.
        return new SceneObject("SearchBox").Sized(BoxWidth, BoxHeight).At(Anchor.Top, Spacing.TopBar).With(box).With(
            Ui.Pill("TextFrame", Palette.Raised).Sized(TypingBoxWidth, BoxHeight).At(Anchor.Left)
                .With(Ui.Icon(Icons.Search, 48, Palette.Dim).At(Anchor.Left, 32)),
            Ui.Pill("CleanTxtBtn", Palette.Card).Sized(BesideFrame - 16, BoxHeight).At(Anchor.Right).With(new Button())
                .With(Ui.Text("Text", "SearchCancel", SmallHeading).Stretched(left: 14, right: 14)));
    }

    private static SceneObject SectionList()
    {
        var scroller = new RecyclingList { Padding = new Insets(Bottom: Spacing.Gap) };
        // The card layouts are wrapped in functions, so that each call builds a new grid for its
        // holder instead of sharing one object.
        var layouts = new SearchParams(
            RecentPrefab: SectionLayouts.Songs,
            NewPrefab: SectionLayouts.Songs,
            GenrePrefab: () => SectionLayouts.Cards(CardLayouts.Genres()),
            DifficultyPrefab: () => SectionLayouts.Cards(CardLayouts.Difficulties()),
            StarsPrefab: () => SectionLayouts.Cards(CardLayouts.StarGroups()));
        return new SceneObject("SearchListView").With(scroller, new SearchListRootView(scroller, layouts));
    }

    private static SceneObject PopUp()
    {
        // The title has no key yet because SearchPopView sets it for each model it shows.
        var header = Ui.PageHeader(titleKey: "", backName: "BtnBack").Named("TitleImage");
        header.Part("Title").Named("TitleText");
        // These overlap in one area, and SearchPopView shows one at a time. The names are those
        // its OnCreate looks up.
        SceneObject[] views =
        [
            CardLayouts.Genres().Named("GenreView"),
            CardLayouts.Difficulties().Named("DifficultyView"),
            CardLayouts.StarGroups().Named("StarsView"),
            SongListLayout.Build("SongView"),
        ];
        return Ui.Group("SearchPopView",
                Ui.Backdrop(),
                Ui.Group("Page", [header, .. views.Select(view => view.Stretched(top: Spacing.PageHeader + 6))])
                    .Stretched(top: Spacing.TopBar - 16, bottom: Spacing.TabBar))
            .With(new SearchPopView());
    }
}
