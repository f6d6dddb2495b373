namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Spins faster as the music grows louder.</summary>
public sealed class GiraAmplitud(float degreesPerSecond = 360) : SpectrumToy
{
    protected override void Follow(float level) => Owner.Rotation += degreesPerSecond * level * Delta;
}
