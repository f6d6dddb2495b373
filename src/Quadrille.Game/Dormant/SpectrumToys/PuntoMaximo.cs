namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A meter's peak mark, which is pushed up at once and sinks slowly.</summary>
public sealed class PuntoMaximo(float height = 400, float sinkPerSecond = 100) : SpectrumToy
{
    protected override void Follow(float level) =>
        Owner.Position = Owner.Position with { Y = Math.Max(level * height, Owner.Position.Y - sinkPerSecond * Delta) };
}
