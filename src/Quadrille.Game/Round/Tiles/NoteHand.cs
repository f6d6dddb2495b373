using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>The guide's hand, which taps for as long as it shows.</summary>
public sealed class NoteHand : Component
{
    private const float PressedScale = 0.86f;

    protected override void OnEnable() => Owner.Animate()
        .ScaleTo(PressedScale, 0.25f, Ease.InQuad).ScaleTo(1, 0.4f, Ease.OutBack).Wait(0.25f).Loop();

    protected override void OnDisable() => Owner.StopTweens();
}
