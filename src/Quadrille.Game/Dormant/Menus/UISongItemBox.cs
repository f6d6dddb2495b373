/*
 * Fills a song cell's named parts from its Data each time OnUpdate runs, and leaves the cell as it
 * stands when Data is not a SongData.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Menus;

/// <summary>A cell for a grid of songs: cover, name, author and stars, with nothing to tap.</summary>
public sealed class UISongItemBox : UIItemView
{
    public override void OnUpdate()
    {
        if (Data is not SongData song)
        {
            return;
        }

        Owner.Part<Label>("SongName/SongNameTxt").SetTextWithEllipsis(song.Name);
        Owner.Part<Label>("SongAuthor").Text = song.Author;
        Owner.Part<UICrownList>("ShowStars").SetNum(song.CrownStar);
        var cover = Owner.Part<Shape>("SongCover/Cover");
        // Set before LoadCover, so that an earlier song's picture does not stay while this one's
        // cover is fetched.
        cover.Picture = SpriteManager.GetSprite("default_cover");
        this.LoadCover(song, cover);
    }
}
