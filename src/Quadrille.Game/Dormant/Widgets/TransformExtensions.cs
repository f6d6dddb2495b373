using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

public static class TransformExtensions
{
    /// <summary>Puts an object and everything below it on a layer, including what had a layer of its own.</summary>
    public static void SetLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        for (var i = 0; i < target.Children.Count; i++)
        {
            target.Children[i].SetLayer(layer);
        }
    }
}
