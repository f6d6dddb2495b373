/*
 * Builds the layouts for one section: a header with title and "more" button above either a
 * horizontal strip of songs or a grid of cards. Both go through Section, which attaches the
 * SearchViewHolder that later finds the content by the names "ChildView", "GenreView" and
 * "Notification". Texts and data are left empty here and filled when the holder is bound.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The sections of the search page.</summary>
internal static class SectionLayouts
{
    private const float HeaderHeight = 96;
    private const float CoverSide = 264;
    private const float MoreWidth = 250;

    public static SceneObject Songs()
    {
        // The same scroller is attached to the object and handed to the list view, which loads the
        // songs into it.
        var scroller = new RecyclingList(Axis.Horizontal, spacing: 26) { Padding = Insets.Sides(Spacing.Margin, 6) };
        return Section(
            new SceneObject("ChildView").Stretched(top: HeaderHeight)
                .With(scroller, new SearchSongListView(scroller, Song, CoverSide)),
            Ui.Card("Notification",
                    Ui.Icon(Icons.EmptyList, 230).At(Anchor.Top, 20),
                    Ui.Text("Text", "", TextLook.Note).Across(Anchor.Bottom, 110, y: 24, left: 60, right: 60))
                .Stretched(Spacing.Margin, HeaderHeight + 6, Spacing.Margin, bottom: 26).Hidden());
    }

    /// <summary>
    /// Any grid is renamed "GenreView", so the holder finds it whether it holds genres,
    /// difficulties or star groups.
    /// </summary>
    public static SceneObject Cards(SceneObject grid) => Section(grid.Named("GenreView").Stretched(top: HeaderHeight));

    /// <summary>
    /// The title's right inset includes the width of the button, so a long title stops short of it.
    /// </summary>
    private static SceneObject Section(params IEnumerable<SceneObject> content) =>
        new SceneObject("Section").With(new SearchViewHolder()).With(content).With(
            Ui.Text("TitleText", "", TextLook.Title.Left with { Size = 46 })
                .Across(Anchor.Top, Spacing.Target, y: -8, left: Spacing.Margin, right: Spacing.Margin + MoreWidth),
            MoreButton().Sized(MoreWidth, Spacing.Target).At(Anchor.TopRight, -30, -8));

    private static SceneObject MoreButton() => new SceneObject("BtnMore").With(new Button()).With(
        Ui.Text("Text", "SearchMore", SearchLayout.SmallHeading.Right.In(Palette.Dim)).Stretched(right: 48),
        Ui.Icon(Icons.ChevronRight, 40, Palette.Dim).At(Anchor.Right));

    /// <summary>
    /// Everything hangs from the top at offsets counted from the cover's side. The stars come
    /// lowest: 264 + 112 = 376 down and 32 high, so they end at 408. A song section is 512 high
    /// less a header of 96, which leaves 416, so a taller cell needs a greater
    /// SearchViewHolder.HeightOf.
    /// </summary>
    private static SceneObject Song() => new SceneObject("Song").With(new SongChildViewHolder(), new Button()).With(
        new SceneObject("SongCover").Sized(CoverSide).At(Anchor.Top)
            .With(Ui.Cover("Cover", CoverSide, radius: 32).Centred()),
        new SceneObject("SongName").Across(Anchor.Top, 46, y: -CoverSide - 10)
            .With(SongParts.Name(SearchLayout.SmallHeading, shrinks: false).Named("SongNameTxt").Stretched()),
        SongParts.Author(TextLook.Caption with { Size = TextLook.SmallestSize })
            .Across(Anchor.Top, 38, y: -CoverSide - 52),
        SongParts.Marks("ShowStars", Icons.Star, Palette.Gold, side: 32).At(Anchor.TopLeft, 0, -CoverSide - 112));
}
