using Quadrille.Host.Scenes;

namespace Quadrille.Host.Graphics;

/// <summary>Draws a tree straight on the screen, with no camera: world positions below it are screen points.</summary>
public sealed class Canvas(int order) : Component
{
    /// <summary>Cameras and canvases share one order, and the highest is drawn last.</summary>
    public int Order { get; set; } = order;

    /// <summary>An object as large as the screen, for a parent that stands at the origin.</summary>
    public static SceneObject FullScreen(string name, int order) =>
        new SceneObject(name) { Position = Display.Screen.Centre, Size = Display.Size }.With(new Canvas(order));
}
