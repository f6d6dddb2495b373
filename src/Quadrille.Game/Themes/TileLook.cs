using Quadrille.Game.Themes.Changes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes;

/// <summary>A kind of tile's face: one sprite or one for each colour step, and perhaps a tint for each.</summary>
public sealed record TileLook(IReadOnlyList<Sprite> Sprites, IReadOnlyList<Color> Tints)
{
    /// <summary>
    /// Gives an object this face, which then follows the colour step. A step sets the image's whole colour, so fade
    /// the tile through the object's opacity.
    /// </summary>
    public Image Dress(SceneObject target)
    {
        var image = target.Add(new Image(Sprites[0]));
        if (Sprites.Count > 1)
        {
            target.Add(new ThemeSpriteChange(Sprites));
        }

        if (Tints.Count > 0)
        {
            target.Add(new ThemeColorChange(Tints));
        }

        return image;
    }
}
