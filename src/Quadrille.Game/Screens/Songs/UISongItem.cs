/*
 * Fills a song's row with what SongView leaves to it: background, tag, card-type extras, and stars
 * or crowns. SongView.OnUpdate calls Draw for each new song, and its click handlers call Enter and
 * OnFavouriteSwitched. Cells are reused, so Draw must set every part again, or the previous song
 * would show through.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

/// <summary>A song's row, full or compact.</summary>
/// <param name="stateShows">What each card type shows besides its background.</param>
public sealed class UISongItem(IReadOnlyList<UIObjectList> stateShows) : SongView
{
    private SceneObject background = null!;
    private SceneObject tags = null!;
    private UICrownList starList = null!;
    private UICrownList crownList = null!;

    protected override void OnInit()
    {
        base.OnInit();
        background = Owner.Part("Background");
        tags = Owner.Part("Tags");
        starList = Owner.Part<UICrownList>("Stars");
        crownList = Owner.Part<UICrownList>("Crowns");
    }

    protected override void Draw(SongData song)
    {
        // Replaces the previous song's cover until the new one arrives, and stays if none does.
        Cover.Picture = SpriteManager.GetSprite("default_cover");
        // A positive temporary type overrides the background only; the extras below still go by
        // CardType.
        ShowOnlyChild(background, song.TempCardType > 0 ? song.TempCardType : song.CardType);
        // Tag 0 gives index -1, which matches no child and so hides them all; tag 1 shows the
        // first.
        ShowOnlyChild(tags, (int)song.HotTag - 1);
        foreach (var group in stateShows)
        {
            group.Hide();
        }

        stateShows.ElementAtOrDefault(song.CardType)?.Show();

        var isEndless = song.EndlessMode == 1;
        starList.Owner.Active = !isEndless;
        crownList.Owner.Active = isEndless;
        starList.SetNum(song.CrownStar);
        crownList.SetNum(song.CrownNum);
    }

    protected override void OnFavouriteSwitched(SongData song) => SongEvents.Collected(song);

    protected override void Enter(SongData song)
    {
        if (song is SongDataLow { SortAll: true })
        {
            // The sort value must be set before the resort that follows.
            song.SongSort = 1;
            SongDataManager.Instance.ResortAllItem();
        }

        LevelManager.Instance.EnterGame(song, Event_Param.normal_play);
        SongEvents.EnteredFromRow(song);
    }
}
