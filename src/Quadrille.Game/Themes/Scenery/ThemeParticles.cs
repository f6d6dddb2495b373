using Quadrille.Host.Graphics;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>The ways in which particles move. A theme chooses the sprite and the colours.</summary>
internal static class ThemeParticles
{
    public static ParticleLook Hit(Sprite sprite, params int[] colors) => new(sprite)
    {
        BurstCount = 16,
        Area = new(160, 40),
        Speed = new(250, 800),
        Drag = 3.5f,
        Gravity = new(0, -500),
        Scale = new(0.4f, 0.95f),
        EndScale = 0.4f,
        Spin = 240,
        Palette = Palette(colors),
    };

    /// <summary>A fountain of the particles that a hit throws.</summary>
    public static ParticleLook StreamOf(ParticleLook hit) =>
        hit with { Capacity = 24, BurstCount = 0, Rate = 28, Area = new(90, 20), Spread = 150 };

    /// <summary>The wide burst that greets a star.</summary>
    public static ParticleLook Celebration(Sprite sprite, params int[] colors) =>
        Hit(sprite, colors) with { BurstCount = 40, Speed = new(300, 1300), Drag = 2, Seconds = new(0.9f, 1.5f) };

    /// <summary>Particles that appear all over the screen, wander in one direction and fade again.</summary>
    public static ParticleLook Floating(Sprite sprite, float direction, params int[] colors) => new(sprite)
    {
        Rate = 8,
        Area = Display.Size,
        Seconds = new(3, 5),
        Speed = new(40, 110),
        Direction = direction,
        Spread = 40,
        Scale = new(0.25f, 0.55f),
        FadeIn = 0.25f,
        Palette = Palette(colors),
    };

    private static Color[] Palette(int[] colors) =>
        colors is [] ? [Color.White] : [.. colors.Select(rgb => Color.Hex(rgb))];
}
