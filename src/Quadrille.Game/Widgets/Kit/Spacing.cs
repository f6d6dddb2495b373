using Quadrille.Host.Graphics;

namespace Quadrille.Game.Widgets.Kit;

public static class Spacing
{
    public const float Margin = 40;
    public const float Corner = 36;

    /// <summary>Between neighbouring cards or controls.</summary>
    public const float Gap = 20;

    /// <summary>The smallest thing that is tapped.</summary>
    public const float Target = 88;

    public const float ButtonHeight = 120;
    public const float ContentWidth = Display.Width - 2 * Margin;

    /// <summary>What the currency bar takes from the top of a page.</summary>
    public const float TopBar = 150;

    /// <summary>What the tab bar takes from the bottom of a page.</summary>
    public const float TabBar = 170;

    public const float PageHeader = 130;
}
