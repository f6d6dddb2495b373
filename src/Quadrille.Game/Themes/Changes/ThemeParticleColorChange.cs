/*
 * Recolours an emitter at each colour step, using the delay and the subscription that ThemeChange
 * provides.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Changes;

/// <summary>Has its object's emitter give new particles the colours of the step.</summary>
public sealed class ThemeParticleColorChange : ThemeChange
{
    private const float UsualDelay = 0.2f;

    private readonly IReadOnlyList<ColorRange> colors;

    public ThemeParticleColorChange(IReadOnlyList<ColorRange> colors)
    {
        this.colors = colors;
        // Set here as a default: an object initializer runs after the constructor and can still
        // replace it.
        DelayTime = UsualDelay;
    }

    public override void SetThemeChanged(int index)
    {
        if (Has(colors, index))
        {
            Owner.Require<ParticleEmitter>().StartColor = colors[index];
        }
    }
}
