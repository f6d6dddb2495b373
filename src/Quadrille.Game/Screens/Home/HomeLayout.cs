/*
 * Builds the home page as one scrolling column: the recommended song's card, the link to the
 * popular songs, the filter and the song list. The list scrolls too, so its RecyclingList is
 * handed to the outer ScrollView as the inner one. HomeWnd finds the panel and the button by their
 * names and the components by their types.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Sound.Visualisers;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Home;

internal static class HomeLayout
{
    /// <summary>
    /// The height between the top bar and the tab bar, matching the insets that Build gives the
    /// scroll view.
    /// </summary>
    private const float PageHeight = Display.Height - Spacing.TopBar - Spacing.TabBar;
    private const float PlayerHeight = 400;
    private const float PlayerInset = 36;
    private const float EnterWidth = 200;

    private static readonly Color Pale = Palette.Text.WithAlpha(0.82f);

    /// <summary>The filter and the list together are as high as the page, so the filter stops at its top.</summary>
    public static SceneObject Build()
    {
        // Built ahead of the column because both the column and the scroll view need it.
        var list = SongListLayout.Build();
        var column = new Stack(Axis.Vertical, Spacing.Gap) { FitsContent = true };
        var content = new SceneObject("Content").With(column).With(
            Player(),
            MostPopularButton(),
            Filter(),
            list.Centred().Sized(Display.Width, PageHeight - Spacing.Target - Spacing.Gap));
        // The content is passed twice: to the ScrollView as what it moves, and to the viewport as
        // its child.
        return Ui.Screen(Ui.SlidePanel("LeveSelected", AnimDirection.Left,
            new SceneObject("ScrollView").Stretched(top: Spacing.TopBar, bottom: Spacing.TabBar)
                .With(new ScrollView(content) { Inner = list.Require<RecyclingList>() })
                .With(Ui.Group("Viewport", content))));
    }

    private static SceneObject Player()
    {
        // The cover is a square of 400 - 2 * 36 = 328, so the facts begin at 36 + 328 + 36 = 400
        // from the left.
        const float CoverSide = PlayerHeight - 2 * PlayerInset;
        var countdown = Ui.Label("TimerFresh", TextLook.Caption.Left.In(Pale));
        // Digits of equal width keep the countdown from shifting as it changes.
        countdown.Require<Label>().TabularDigits = true;
        var facts = Ui.Group("Facts",
            countdown.Across(Anchor.Top, height: 44),
            SongParts.Name(TextLook.Title with { Size = 56 }).Across(Anchor.Top, height: 76, y: -42),
            SongParts.Author(TextLook.Body.In(Pale) with { Size = 32 }).Across(Anchor.Top, height: 46, y: -116),
            SongParts.HardLevel(Palette.Ink.WithAlpha(0.45f)).At(Anchor.TopLeft, 0, -200),
            Spectrum().At(Anchor.BottomLeft, 8, 4).As(out var spectrum),
            SongParts.Heart(Palette.Text).At(Anchor.BottomRight, -EnterWidth - 10, 0),
            Ui.LightButton("ButtonEnter", "Play", look: TextLook.Heading with { Size = 38 })
                .Sized(EnterWidth, Spacing.Target).At(Anchor.BottomRight));
        return Ui.HeroCard(nameof(UISongPlayer),
                SongParts.Cover(CoverSide, Spacing.Corner, discSide: 104).At(Anchor.Left, PlayerInset),
                facts.Stretched(CoverSide + 2 * PlayerInset, PlayerInset, PlayerInset, PlayerInset))
            .Sized(Spacing.ContentWidth, PlayerHeight)
            .With(new UISongPlayer(countdown.Require<Label>(), spectrum));
    }

    /// <summary>
    /// BarTemplate is a function, not an object, so each call yields a new bar.
    /// </summary>
    private static SceneObject Spectrum() => new SceneObject("Spectrum").Sized(260, 0).With(
        new SceneObject("Bars").Sized(260, 0).Centred().With(new AudioVisualizerLineCube
        {
            CubeMaxNum = 13,
            BarTemplate = () => Ui.Pill("Bar", Pale).Sized(12, 80).Pivoted(0.5f, 0),
        }));

    /// <summary>
    /// The text's insets clear the icons: the left one ends at 30 + 52 = 82 and the text begins at
    /// 102; the arrow takes 28 + 44 = 72 of the 100 on the right.
    /// </summary>
    private static SceneObject MostPopularButton() =>
        Ui.Card("BtnActivity",
                Ui.Icon(Icons.Fire, 52, Palette.Gold).At(Anchor.Left, 30),
                Ui.Text("Text", "MostPopular", TextLook.Heading.Left with { Size = 36 })
                    .Stretched(left: 102, right: 100),
                Ui.Icon(Icons.ChevronRight, 44, Palette.Dim, "Arrow").At(Anchor.Right, 28))
            .Sized(Spacing.ContentWidth, 96).With(new Button());

    /// <summary>
    /// The chips follow the order of HomeWnd.Filters, because the window uses a chip's index to
    /// look up its choice there.
    /// </summary>
    private static SceneObject Filter() => new SceneObject("UISongFiltler").Sized(Spacing.ContentWidth, Spacing.Target)
        .With(Stack.Row(spacing: 12, Alignment.Stretch), new ToggleGroup(), new UISongFilter())
        .With(HomeWnd.Filters.Select(filter => Ui.Chip(filter.Songs.ToString(), filter.TextKey)));
}
