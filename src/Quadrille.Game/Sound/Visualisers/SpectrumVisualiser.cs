using Quadrille.Host.Scenes;

namespace Quadrille.Game.Sound.Visualisers;

/// <summary>A decoration that moves with the menus' music, and keeps its last shape when there is none.</summary>
public abstract class SpectrumVisualiser(int magnitudes) : Component
{
    /// <summary>Lowest frequency first.</summary>
    protected float[] Spectrum { get; } = new float[magnitudes];

    /// <summary>Jumps up to a louder level at once, and sinks towards a quieter one by a share of itself.</summary>
    protected static float Follow(float height, float level, float fallShare) =>
        height > level ? height - height * fallShare : level;

    /// <summary>Reads <see cref="Spectrum"/> afresh, if there is music.</summary>
    protected bool Listen() => SoundManager.Instance?.GetSpectrum(Spectrum) ?? false;

    /// <summary>Two neighbouring magnitudes, weighted by their frequency since high notes are weak.</summary>
    protected float Pair(int index) => (Spectrum[index] + Spectrum[index + 1]) * (2 * index + 1);
}
