using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Changes;

/// <summary>A sprite for each colour step, which changes only when an animation asks.</summary>
public sealed class ThemeSprite(IReadOnlyList<Sprite> sprites) : Component
{
    /// <summary>Shows the sprite that lies so many steps ahead of the current one.</summary>
    public void SetStep(int step) => UpdateTheme(ThemeManager.GetNextThemeColor(step));

    public void UpdateTheme(int index)
    {
        if (sprites.ElementAtOrDefault(index) is { } sprite)
        {
            Owner.Require<Image>().Sprite = sprite;
        }
    }
}
