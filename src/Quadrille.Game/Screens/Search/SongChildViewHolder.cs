/*
 * Shows one song in a strip and starts it when tapped. SearchSongListView sets ParentType and then
 * the data for each bound cell, and OnUpdate writes the song into the parts found by OnInit. Enter
 * reads the same data, so a tap plays the song shown last, and ParentType decides which analytics
 * events go with it.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Search;

/// <summary>A song in a section's strip. A tap anywhere on it enters the song.</summary>
public sealed class SongChildViewHolder : UIItemView
{
    private Shape songCover = null!;
    private Label songName = null!;
    private Label songAuthor = null!;
    private UICrownList starList = null!;

    /// <summary>The kind of its section.</summary>
    public string ParentType { get; set; } = "";

    public override void OnUpdate()
    {
        if (Data is not SongData song)
        {
            return;
        }

        songName.SetTextWithEllipsis(song.Name);
        songAuthor.Text = song.Author;
        starList.SetNum(song.CrownStar);
        // A recycled cell still carries the previous song's cover, so the default replaces it
        // before the right one is loaded.
        songCover.Picture = SpriteManager.GetSprite("default_cover");
        this.LoadCover(song, songCover);
    }

    protected override void OnInit()
    {
        songCover = Owner.Part<Shape>("SongCover/Cover");
        songName = Owner.Part<Label>("SongName/SongNameTxt");
        songAuthor = Owner.Part<Label>("SongAuthor");
        starList = Owner.Part<UICrownList>("ShowStars");
        Owner.OnClick(Enter);
    }

    private void Enter()
    {
        SoundManager.Click();
        if (Data is not SongData song)
        {
            GameLog.Error("Select SongData Is Null");
            return;
        }

        // Built before the game is entered, from the page the tap was made on. A tap in the recent
        // strip gives a name ending in "_recent".
        var page = $"{AnalyticHelper.PageId}_{ParentType.ToLowerInvariant()}";
        LevelManager.Instance.EnterGame(song, Event_Param.normal_play);
        SongEvents.Played(song, page);
        // Recent and new songs send an event of their own besides Played; a favourite sends Played
        // alone.
        if (ParentType == SearchKinds.Recent)
        {
            AnalyticDataHelper.Track(EventName.click_recent_play, new() { [SongEvents.SongKey] = song.SongId });
        }
        else if (ParentType == SearchKinds.New)
        {
            SongEvents.Started(EventName.click_new_play, song);
        }
    }
}
