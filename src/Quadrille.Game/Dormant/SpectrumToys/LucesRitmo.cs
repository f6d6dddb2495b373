namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A light that flashes on every beat and dies away.</summary>
public sealed class LucesRitmo(float fadeSeconds = 0.3f) : SpectrumToy
{
    protected override void OnCreate() => Owner.Opacity = 0;

    protected override void OnBeat() => Owner.Opacity = 1;

    protected override void Follow(float level) => Owner.Opacity = Math.Max(0, Owner.Opacity - Delta / fadeSeconds);
}
