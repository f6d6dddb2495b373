/*
 * Tests layers against bit masks; an object without its own layer takes its nearest ancestor's, or
 * 0.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Graphics;

/// <summary>Sets of layers, one bit each.</summary>
public static class Layers
{
    public const int All = -1;

    public static int Mask(int layer) => 1 << layer;

    public static bool Has(int mask, int layer) => (mask & Mask(layer)) != 0;

    public static int Of(SceneObject target) => target.Layer ?? (target.Parent is { } parent ? Of(parent) : 0);
}
