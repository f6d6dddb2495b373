/*
 * Loads songs into the scroller as full rows of one height, from a copy of the sequence, so later
 * additions to the caller's list do not show until SetData runs again.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Popular;

/// <summary>A list of nothing but full song rows.</summary>
public sealed class UISongList(RecyclingList scroller) : Component
{
    public void SetData(IEnumerable<SongData> songs) =>
        scroller.Load(UIItemView.Source([.. songs], SongRowLayout.Full, SongRowLayout.FullHeight));
}
