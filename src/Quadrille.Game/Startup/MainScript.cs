using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Startup;

/// <summary>Tunes the drawing to the device.</summary>
public sealed class MainScript : Component
{
    private const int FrameRate = 60;
    private const float SmallScreenHeight = 960;
    private const float MediumScreenHeight = 1280;

    /// <summary>How many of a texture's finest levels this screen can spare. An atlas keeps its only one.</summary>
    public int MipmapLimit { get; private set; }

    protected override void OnStart()
    {
        Engine.Time.TargetFrameRate = FrameRate;
        MipmapLimit = Engine.Display.PixelSize.Y switch
        {
            <= SmallScreenHeight => 2,
            <= MediumScreenHeight => 1,
            _ => 0,
        };
    }
}
