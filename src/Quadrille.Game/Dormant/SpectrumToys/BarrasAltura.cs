using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Its children are bars, which take the bands in turn.</summary>
public sealed class BarrasAltura(float tallest = 10) : Component
{
    protected override void OnLateTick()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var height = float.Lerp(1, tallest, AudioSpectrum.Level(i % AudioSpectrum.BandCount));
            Owner.Children[i].Scale = new Vector2(1, height);
        }
    }
}
