using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>The small panels that float over every screen, each named after its layout.</summary>
internal static class DebugTools
{
    private static SceneObject Layer => UIRoot.Instance.SafeLayer(ECanvasLayer.Guide);

    public static SceneObject? Find(string name) => Layer.Find(name);

    public static void Open(string name) => Layer.AddChild(Engine.Layouts.Build(name).Named(name));
}
