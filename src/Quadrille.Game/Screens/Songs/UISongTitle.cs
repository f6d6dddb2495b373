/*
 * Copies a heading's text into the cell's label on each update; other data leaves the label
 * unchanged.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Songs;

/// <summary>The cell of a <see cref="SongTitle"/>.</summary>
public sealed class UISongTitle(Label songTitle) : UIItemView
{
    public override void OnUpdate()
    {
        if (Data is SongTitle title)
        {
            songTitle.Text = title.TitleText;
        }
    }
}
