using Quadrille.Game.Themes.Changes;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>
/// One theme's atlas, and scenery made from it. Places are given as in the SVG files: from the top left of the screen,
/// with y downwards.
/// </summary>
internal sealed class ThemeArt(string atlas)
{
    /// <summary>A sky takes over a second to turn, so that a change of colour is never a flash.</summary>
    private const float SkyBlendSpeed = 80;

    public Sprite this[string picture] => Engine.Art.Sprite($"{atlas}/{picture}");

    /// <summary>The one picture of this name, or else "name_0" to "name_2", one for each colour step.</summary>
    public Sprite[] Steps(string picture) => Engine.Art.Find($"{atlas}/{picture}") is { } only
        ? [only]
        : [.. Enumerable.Range(0, ThemeManager.ColorSteps).Select(step => this[$"{picture}_{step}"])];

    /// <summary>A picture that is drawn where it belongs, placed by the corner of its view box.</summary>
    public SceneObject Layer(string picture, float left = 0, float top = 0) =>
        Prop(picture, left + this[picture].Size.X / 2, top + this[picture].Size.Y / 2);

    /// <summary>A picture placed by its centre, or by its pivot if that is moved.</summary>
    public SceneObject Prop(string picture, float x, float y, float scale = 1)
    {
        var prop = Spot(picture, x, y).With(new Image(this[picture]));
        prop.Size = this[picture].Size * scale;
        return prop;
    }

    /// <summary>The backdrop that blends from one colour step's picture into the next.</summary>
    public SceneObject ChangingSky() =>
        Layer("sky_0").With(new ThemeSliderChange(Steps("sky")) { Speed = SkyBlendSpeed });

    public static SceneObject Spot(string name, float x, float y) =>
        new SceneObject(name).At(x - Display.Width / 2, Display.Height / 2 - y);
}
