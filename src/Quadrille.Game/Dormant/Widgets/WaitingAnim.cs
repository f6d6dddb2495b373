using Quadrille.Game.Widgets;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>A spinner that takes one step a tick, also while the game is frozen.</summary>
public sealed class WaitingAnim : SpinnerAnim
{
    /// <summary>The share of the circle that fills in a tick.</summary>
    public float Speed { get; set; } = 0.033f;

    protected override void OnTick() => Spin(NominalTicks.InThisFrame, Speed);
}
