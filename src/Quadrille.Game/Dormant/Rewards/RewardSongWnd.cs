/*
 * Shows the offered song. SetSong keeps it through the base class, writes the name and author at
 * once, and lets a callback put in the cover when its texture is ready.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>Offers a song, with its cover, name and author.</summary>
[WindowPrefab(nameof(RewardSongWnd))]
public sealed class RewardSongWnd : SongOffer<RewardSongWnd>
{
    public override void SetSong(SongData song)
    {
        // Comes before the load because the callback compares its song with the stored one.
        base.SetSong(song);
        var cover = Root.Part<Shape>("ItemSong/Cover");
        Root.Part<Label>("ItemSong/Name").Text = song.Name;
        Root.Part<Label>("ItemSong/Author").Text = song.Author;
        // A sprite that is null, or that arrives after another song was set, leaves the present
        // picture in place.
        ResourceManager.Instance.LoadTexture(
            Const.GetImagePath(song.Cover),
            sprite => cover.Picture = sprite is not null && Song == song ? sprite : cover.Picture);
    }
}
