/*
 * Adds each bullet as a child and passes on Band, so its speed follows the level that fired it.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Fires a bullet on every beat.</summary>
public sealed class DisparoPorBanda(Func<SceneObject> bullet, Vector2 velocity) : SpectrumToy
{
    protected override void OnBeat() => Owner.AddChild(bullet().With(new Bala(velocity) { Band = Band }));
}
