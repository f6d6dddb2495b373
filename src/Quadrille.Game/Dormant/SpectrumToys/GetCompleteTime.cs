using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A bar that grows to its full width as the clip plays.</summary>
public sealed class GetCompleteTime : Component
{
    protected override void OnLateTick() => Owner.Scale = Owner.Scale with { X = AudioSpectrum.PlayedShare };
}
