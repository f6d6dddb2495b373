/*
 * Fills a search card from its data and opens the matching songs when it is tapped. OnInit finds
 * the parts and attaches the tap once, while OnUpdate and OnClick each look at the type of the
 * current Data, so a card given another item draws and opens that one. Both switches must know a
 * new kind of data for it to work.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The card of a genre, a difficulty or a star group. A tap lists its songs in the pop-up.</summary>
public sealed class GenreCellViewHolder : UIItemView
{
    private Shape background = null!;
    private LocalizationText textTitle = null!;
    private UICrownList? crownList;

    public override void OnUpdate()
    {
        switch (Data)
        {
            case GenreData genre:
                Draw(genre.GenreName, genre.GenreCover);
                break;
            case DifficultyData difficulty:
                Draw(difficulty.DifficultyName, difficulty.DifficultyCover);
                break;
            // The pattern also requires the song array to be there; with null the card keeps its
            // old text and stars. A count of 1 takes the singular word, and 0 takes the plural.
            case UnlockedData { SongDatas.Length: var count } group:
                textTitle.ShowFinished($"{count} {LanguageManager.GetString(count == 1 ? "Song" : "Songs")}");
                crownList?.SetNum(group.Star);
                break;
        }
    }

    protected override void OnInit()
    {
        background = Owner.Part<Shape>("Views/Background");
        textTitle = Owner.Part<LocalizationText>("Views/NameText");
        // Only star group cards have this part, so it may be missing and the field may stay null.
        crownList = Owner.Find("Views/ShowStars")?.Get<UICrownList>();
        Owner.OnClick(OnClick);
    }

    private static void Open(string kind, string title, SongData[]? songs, string reportedName)
    {
        // Without an open search window no pop-up appears, but the event is still sent. A null
        // song array becomes an empty list.
        SearchNewWnd.Existing?.ShowSearchPop(new SearchItem(kind, title, songs ?? []));
        AnalyticHelper.FireEvent("search_click_" + reportedName);
    }

    private void Draw(string titleKey, string spriteName)
    {
        // A genre or difficulty name serves as a language key here, whereas a star group's text is
        // put together first and shown as finished.
        textTitle.SetKey(titleKey);
        background.ShowCropped(SpriteManager.GetSprite(spriteName));
    }

    private void OnClick()
    {
        var songs = SongDataManager.Instance;
        switch (Data)
        {
            case GenreData { GenreName: var name } genre:
                // The genre's own value finds the songs and identifies the item, while its name is
                // the title and, in lower case, what is reported.
                Open(genre.Genre, name, songs.GetItemByGenre(genre.Genre), name.ToLowerInvariant());
                AnalyticDataHelper.Track(EventName.click_genre, new() { ["genre"] = name.ToLowerInvariant() });
                break;
            case DifficultyData { DifficultyName: var name } difficulty:
                Open(name, name, songs.GetItemByDifficulty(difficulty.Difficulty), name);
                AnalyticDataHelper.Track(
                    EventName.click_difficulty, new() { ["difficulty"] = name.ToLowerInvariant() });
                break;
            case UnlockedData group:
                // The title is made here by putting the star number in place of {0} in the
                // translated text. The songs come with the group, so no lookup is needed.
                var title = LanguageManager.GetString("get_0_star", ["{0}"], [$"{group.Star}"]);
                Open(SearchKinds.StarGroup, title, group.SongDatas, title);
                break;
        }
    }
}
