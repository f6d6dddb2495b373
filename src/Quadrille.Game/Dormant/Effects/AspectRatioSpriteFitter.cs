using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>
/// Enlarges a picture, by default its object's, on a screen that is narrower than the one it was made for.
/// </summary>
public sealed class AspectRatioSpriteFitter(Image? picture = null) : Component
{
    public float TargetAspectRatio { get; init; } = 0.5625f;

    protected override void OnStart()
    {
        if ((picture ?? Owner.Get<Image>()) is not { } image)
        {
            HostLog.Error("SpriteRenderer not found!");
            return;
        }

        image.Owner.Scale *= Math.Max(1, TargetAspectRatio / (Display.Width / Display.Height));
    }
}
