using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Screens.Songs;

internal static class SongCovers
{
    /// <summary>Shows a song's cover when it arrives, unless the cell shows another item by then.</summary>
    public static void LoadCover(this UIItemView cell, SongData song, Shape cover) =>
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), sprite =>
        {
            if (sprite is not null && cell.Data == song)
            {
                cover.Picture = sprite;
            }
        });
}
