/*
 * Sets the visual's colour afresh in each late tick, from quiet at level 0 to loud at 1.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Blends between two colours.</summary>
public sealed class MaterialesCol(Visual look, Color quiet, Color loud) : SpectrumToy
{
    protected override void Follow(float level) => look.Color = Color.Lerp(quiet, loud, level);
}
