using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Changes;

/// <summary>Gives its object's image the sprite of the step.</summary>
public sealed class ThemeSpriteChange(IReadOnlyList<Sprite> sprites) : ThemeChange
{
    public override void SetThemeChanged(int index)
    {
        if (Has(sprites, index))
        {
            Owner.Require<Image>().Sprite = sprites[index];
        }
    }
}
