using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Changes;

/// <summary>Gives its object's visual the colour of the step.</summary>
public sealed class ThemeColorChange(IReadOnlyList<Color> colors) : ThemeChange
{
    public override void SetThemeChanged(int index)
    {
        if (Has(colors, index))
        {
            Owner.Require<Visual>().Color = colors[index];
        }
    }
}
