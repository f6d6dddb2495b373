/*
 * Smooths one pair of spectrum values into currentPower and scales its object's height by it on
 * each tick.
 */
using Quadrille.Game.Sound.Visualisers;
using Quadrille.Host;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>Scales its own object, as a single bar, by one frequency.</summary>
public sealed class UIMusicCube(int sampleId) : SpectrumVisualiser(magnitudes: 64)
{
    private const float Power = 2f;
    private const float FallOff = 4f;
    private const float Gain = 0.5f;
    private const float Shortest = 0.01f;
    private const float Tallest = 1.5f;

    private float currentPower;

    protected override void OnTick()
    {
        // Tested before Listen, so too high an index fetches nothing and leaves the scale alone.
        if (sampleId + 1 < Spectrum.Length && Listen())
        {
            currentPower = Math.Max(0, Follow(currentPower, Pair(sampleId) * Power, Engine.Time.Delta * FallOff));
            // A power of 2 gives 1.01; from 2.98 upwards the height stays at 1.5.
            Owner.Scale = new Vector2(1, Math.Min(currentPower * Gain + Shortest, Tallest));
        }
    }
}
