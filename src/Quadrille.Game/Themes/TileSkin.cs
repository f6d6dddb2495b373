using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Themes;

/// <summary>
/// Everything that a theme decides about the tiles and their effects. All of it lies on the theme's atlas, so the
/// whole field is drawn in one batch; none of it may be kept once another theme has been built. A face fills its cell
/// of the field, and holds the gap to the next tile itself.
/// </summary>
public sealed record TileSkin
{
    private const string LabelCharacters = "0123456789+";

    internal TileSkin(ThemeArt art, params Color[] tints)
    {
        Tile = new TileLook(art.Steps("tile"), tints);
        Short = new TileLook(art.Steps("short"), tints);
        Hold = new TileLook(art.Steps("hold"), tints);
        (Bonus, Coin, Miss) = (art["bonus"], art["coin"], art["miss"]);
        (HoldLit, HoldCap, HoldGlow) = (art["lit"], art["hold_cap"], art["hold_glow"]);
        (HoldLine, HoldRing, HoldHead) = (art["hold_line"], art["hold_ring"], art["hold_head"]);
        (ColumnFlash, Glow) = (art["column"], art["glow"]);
        Digits = LabelCharacters.ToDictionary(character => character, character => art[character.ToString()]);
    }

    /// <summary>A plain tile, 270 by 420, which does not stretch.</summary>
    public TileLook Tile { get; }

    /// <summary>A short tile, 270 by 210.</summary>
    public TileLook Short { get; }

    /// <summary>A hold tile, which stretches to any height.</summary>
    public TileLook Hold { get; }

    /// <summary>The start and start-again tiles: a face with no emblem in the way of their text.</summary>
    public TileLook Start => Hold;

    /// <summary>The plate under a bonus tile's <see cref="Coin"/>. It stretches.</summary>
    public Sprite Bonus { get; }

    public Sprite Coin { get; }

    /// <summary>The red face of a missed tile and of a wrong tap. It stretches.</summary>
    public Sprite Miss { get; }

    /// <summary>The part of a hold tile that has been held. It stretches.</summary>
    public Sprite HoldLit { get; }

    /// <summary>The light that rides on top of <see cref="HoldLit"/>.</summary>
    public Sprite HoldCap { get; }

    /// <summary>The glow under the holding finger.</summary>
    public Sprite HoldGlow { get; }

    /// <summary>The line up a hold tile's middle, to be tinted with <see cref="Marks"/>. It stretches.</summary>
    public Sprite HoldLine { get; }

    /// <summary>Where to press a hold tile, to be tinted with <see cref="Marks"/>.</summary>
    public Sprite HoldRing { get; }

    /// <summary>The arrow at a hold tile's top, to be tinted with <see cref="Marks"/>.</summary>
    public Sprite HoldHead { get; }

    /// <summary>White that fades upwards, for the column of a perfect hit.</summary>
    public Sprite ColumnFlash { get; }

    /// <summary>A soft white spot.</summary>
    public Sprite Glow { get; }

    /// <summary>The digits and the plus sign, each 56 by 72 with room to spare: set them about 44 apart.</summary>
    public IReadOnlyDictionary<char, Sprite> Digits { get; }

    /// <summary>A colour for text on a tile.</summary>
    public required Color Ink { get; init; }

    /// <summary>The colour of a hold tile's line, ring and arrow.</summary>
    public Color Marks { get => field == default ? Ink : field; init; }

    /// <summary>The burst of a hit.</summary>
    public required ParticleLook HitParticles { get; init; }

    /// <summary>The stream from a held tile.</summary>
    public ParticleLook HoldParticles => ThemeParticles.StreamOf(HitParticles);
}
