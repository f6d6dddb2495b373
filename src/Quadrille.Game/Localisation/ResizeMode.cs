namespace Quadrille.Game.Localisation;

/// <summary>Where a <see cref="TextMeshBounds"/> takes its size from.</summary>
public enum ResizeMode
{
    ManuallySetBounds,
    BoundingRenderer,
}
