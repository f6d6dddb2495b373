using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>Holds the menus' camera, which is off while a song is loaded.</summary>
/// <param name="sceneCamera">On another object, since that object is switched off.</param>
public sealed class CameraManager(Camera? sceneCamera) : Component
{
    public static CameraManager? Instance =>
        field is { IsDestroyed: false } ? field : field = Engine.Scenes.Find<CameraManager>();

    public Camera? SceneCamera => sceneCamera;

    public void ActiveCamera(bool show) => sceneCamera?.Owner.Active = show;
}
