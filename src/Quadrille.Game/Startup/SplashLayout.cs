using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Startup;

internal static class SplashLayout
{
    public const string Atlas = "splash";

    /// <summary>Over the field and every layer of the interface, which come to life behind it.</summary>
    private const int Order = 1000;

    public static SceneObject Build()
    {
        var camera = new Camera { Order = Order, CullingMask = 0, Background = Palette.Ink };
        var background = new SceneObject("Background").With(new Image($"{Atlas}/background"), new HitArea())
            .Stretched();
        var logo = Logo();
        var splashRoot = Ui.Group("SplashRoot", Logo());
        return new SceneObject("SplashScene").With(
            Canvas.FullScreen("Canvas", Order + 1).With(background, logo, splashRoot)
                .With(camera, new SplashScene(splashRoot, background, logo, camera)));
    }

    /// <summary>Joins the splash once the tables are up, since its atlas would only hold up the first picture.</summary>
    public static SceneObject Spinner() => Ui.Spinner("Spinner", side: 72).At(Anchor.Bottom, 300);

    private static SceneObject Logo() => new SceneObject("Logo").With(new Image($"{Atlas}/logo")).Centred(y: 120);
}
