/*
 * Builds the card grids for genres, difficulties and star groups. Each grid passes a function that
 * makes one card to a SearchGenreListView, together with the recycling list that holds the cards.
 * GenreCellViewHolder then fills each card and finds its parts by the names used here.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The three grids of cards, each as high as fits its section without scrolling.</summary>
internal static class CardLayouts
{
    /// <summary>Room for a card to swell under the mouse.</summary>
    private const float Headroom = 6;

    public static SceneObject Genres() => Grid(lanes: 2, cardHeight: 200, static () => Card(
        Color.White,
        Ui.Text("NameText", "", TextLook.Heading.Left.Wrapped).Stretched(left: 34, right: 170)));

    public static SceneObject Difficulties() => Grid(lanes: 3, cardHeight: 320, static () => Card(
        Color.White,
        Ui.Text("NameText", "", TextLook.Heading).Across(Anchor.Bottom, 70, y: 26, left: 16, right: 16)));

    /// <summary>
    /// These cards have a colour of their own because GenreCellViewHolder draws no picture on them,
    /// as it does on the white ones. Only they contain ShowStars.
    /// </summary>
    public static SceneObject StarGroups() => Grid(lanes: 2, cardHeight: 160, static () => Card(
        Palette.Card,
        SongParts.Marks("ShowStars", Icons.Star, Palette.Gold, side: 54).At(Anchor.Left, 34, 28),
        Ui.Text("NameText", "", TextLook.Body.Left with { Size = 32 })
            .Across(Anchor.Bottom, 48, y: 20, left: 38, right: 90),
        Ui.Icon(Icons.ChevronRight, 44, Palette.Dim).At(Anchor.Right, 26)));

    /// <summary>
    /// The card is passed as a function because a scene object stands for one card, while the list
    /// needs several.
    /// </summary>
    private static SceneObject Grid(int lanes, float cardHeight, Func<SceneObject> card)
    {
        // The notice starts hidden and is handed to the list as its EmptyState. It is as high as
        // one card.
        var empty = Ui.Text("Empty", "coming_soon", TextLook.Note).Across(Anchor.Top, cardHeight).Hidden();
        var scroller = new RecyclingList(spacing: Spacing.Gap)
        {
            Lanes = lanes,
            Padding = Insets.Sides(Spacing.Margin, Headroom),
            EmptyState = empty,
        };
        return new SceneObject("Grid").With(scroller, new SearchGenreListView(scroller, card, cardHeight)).With(empty);
    }

    /// <summary>
    /// The holder reaches the content through paths such as Views/Background, so the group and the
    /// box must keep these names.
    /// </summary>
    private static SceneObject Card(Color background, params IEnumerable<SceneObject> content) =>
        new SceneObject("Card").With(new GenreCellViewHolder(), new Button())
            .With(Ui.Group("Views", [Ui.Box("Background", background).Stretched(), .. content]));
}
