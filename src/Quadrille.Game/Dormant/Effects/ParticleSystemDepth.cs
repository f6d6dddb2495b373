using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>Sorts the particles on its object by a layer first, and by an order within it.</summary>
public sealed class ParticleSystemDepth(ESortingLayer layer, int sortingOrder) : Component
{
    private const int OrdersPerLayer = 1 << 16;

    protected override void OnEnable() => Owner.SortingOrder = (int)layer * OrdersPerLayer + sortingOrder;
}
