using Quadrille.Game.Sound.Visualisers;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>Keeps the spectrum that it last fetched, for whatever its object draws. It begins hidden.</summary>
public sealed class UISpectrum() : SpectrumVisualiser(magnitudes: 64)
{
    public bool IsShow => Owner.Active;

    public ReadOnlySpan<float> SpectrumData => Spectrum;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void ProcessSpectrums() => Listen();

    protected override void OnCreate() => Hide();
}
