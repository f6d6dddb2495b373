using Quadrille.Host.Graphics;

namespace Quadrille.Game.Widgets.Kit;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0D0B21);
    public static readonly Color Card = Color.Hex(0x1C1940);
    public static readonly Color Raised = Color.Hex(0x2A2659);
    public static readonly Color Text = Color.Hex(0xF6F4FF);
    public static readonly Color Dim = Color.Hex(0xA39FCB);
    public static readonly Color Violet = Color.Hex(0x7C5CFF);
    public static readonly Color Pink = Color.Hex(0xFF5CA8);
    public static readonly Color Aqua = Color.Hex(0x35E0D0);
    public static readonly Color Gold = Color.Hex(0xFFC94D);

    /// <summary>The top of the menus' backdrop, which fades into ink.</summary>
    public static readonly Color Dusk = Color.Hex(0x19144A);

    /// <summary>Bars along the bottom of the screen.</summary>
    public static readonly Color Bar = Color.Hex(0x16132F);

    /// <summary>Stars and hearts that are not won yet.</summary>
    public static readonly Color Unlit = Color.Hex(0x3A3570);

    public static readonly Color HeroStart = Color.Hex(0x4530C9);
    public static readonly Color HeroEnd = Color.Hex(0x8E2CA0);
    public static readonly Color Rim = Ink.WithAlpha(0.5f);
    public static readonly Color Scrim = Color.Hex(0x060512, 0.78f);
}
