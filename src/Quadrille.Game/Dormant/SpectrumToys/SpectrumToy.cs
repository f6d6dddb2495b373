using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Follows one level of the <see cref="AudioSpectrum"/>, after it has been measured in each frame.</summary>
public abstract class SpectrumToy : Component
{
    private bool wasLoud;

    /// <summary>The band to follow. With none, the toy follows the amplitude.</summary>
    public int? Band { get; init; }

    /// <summary>A level that rises past this is a beat.</summary>
    public float Threshold { get; init; } = 0.5f;

    protected static float Delta => Engine.Time.Delta;

    /// <param name="level">From 0 to 1.</param>
    protected virtual void Follow(float level) { }

    protected virtual void OnBeat() { }

    protected sealed override void OnLateTick()
    {
        var level = Band is { } band ? AudioSpectrum.Level(band) : AudioSpectrum.Amplitude;
        Follow(level);
        if (level > Threshold && !wasLoud)
        {
            OnBeat();
        }

        wasLoud = level > Threshold;
    }
}
