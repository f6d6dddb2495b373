/*
 * Moves a share between 0 and 1 towards the toggle's state at each layout, and derives the track's
 * opacity and the knob's place from it.
 */
using Quadrille.Host;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>Slides a switch's knob and lights its track after its toggle.</summary>
internal sealed class SwitchMotion(Toggle toggle, SceneObject knob, SceneObject lit) : Component
{
    private const float Seconds = 0.12f;

    private float? share;

    /// <summary>
    /// Without a last share, a switch that reappears takes its state at once instead of sliding.
    /// </summary>
    protected override void OnDisable() => share = null;

    protected override void OnLayout()
    {
        var step = Engine.Time.RealDelta / Seconds;
        var aim = toggle.IsOn ? 1f : 0f;
        var shown = share is { } last ? Math.Clamp(aim, last - step, last + step) : aim;
        share = lit.Opacity = shown;
        // On a switch of 124 by 68 the knob runs from -28 to 28.
        knob.Position = new Vector2((shown - 0.5f) * (Owner.Size.X - Owner.Size.Y), 0);
    }
}
