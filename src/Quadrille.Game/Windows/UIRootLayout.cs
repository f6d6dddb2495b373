/*
 * Builds the object tree of the interface root: the camera, one canvas for each layer, and the
 * particles. The canvases come from the enum's values, so a new layer gets its canvas and
 * dictionary entry without a change here.
 */
using Quadrille.Game.Effects;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Windows;

internal static class UIRootLayout
{
    /// <summary>Above the field's cameras and canvases, and spaced so that Common fits over any layer.</summary>
    private const int LowestOrder = 100;
    private const int OrderStep = 10;

    public static SceneObject Build()
    {
        var canvases = Enum.GetValues<ECanvasLayer>().ToDictionary(layer => layer, Layer);
        var camera = new Camera { Order = LowestOrder - 1, CullingMask = Layers.Mask(UIRoot.UiLayer) };
        return new SceneObject("UIRoot")
            .With(new UIRoot(camera, canvases))
            .With(new SceneObject("UICamera").With(camera))
            .With(canvases.Values.Select(canvas => canvas.Owner))
            .With(new SceneObject("Particles").With(new ParticlesManager()));
    }

    /// <summary>
    /// Gives Main 100, SubWindow 110 and so on to Guide 150. A step above 1 keeps a free order
    /// between neighbours for Common.
    /// </summary>
    public static int OrderOf(ECanvasLayer layer) => LowestOrder + (int)layer * OrderStep;

    private static Canvas Layer(ECanvasLayer layer) =>
        Canvas.FullScreen(layer.ToString(), OrderOf(layer))
            .With(new SceneObject(UIRoot.SafeAreaName).Stretched())
            .Require<Canvas>();
}
