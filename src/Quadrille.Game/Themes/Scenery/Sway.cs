using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>Swings its object smoothly to either side of how it was placed.</summary>
/// <param name="seconds">One whole swing. Props with different times never fall into step.</param>
internal sealed class Sway(float seconds) : Component
{
    private float phase;
    private float swing;

    public Vector2 Offset { get; init; }

    public float Degrees { get; init; }

    /// <summary>Added to the scale at one end of the swing, and taken from it at the other.</summary>
    public Vector2 Stretch { get; init; }

    /// <summary>The opacity that is lost at one end of the swing.</summary>
    public float Dimming { get; init; }

    protected override void OnTick()
    {
        phase = (phase + Engine.Time.Delta / seconds) % 1;

        // Only the change is applied, so that the object can drift as well.
        var change = float.SinPi(2 * phase) - swing;
        swing += change;
        Owner.Position += Offset * change;
        Owner.Rotation += Degrees * change;
        Owner.Scale += Stretch * change;
        Owner.Opacity = 1 - Dimming * (1 + swing) / 2;
    }
}
