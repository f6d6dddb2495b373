using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Round;

/// <summary>A tile that offers to go on for five seconds, and then ends the run. No round shows one.</summary>
public sealed class NoteRevive(Image dial) : Component
{
    private const float OfferSeconds = 5;

    private float elapsed;

    public bool PauseCounter { get; set; }

    public void StopCount() => Owner.Active = false;

    protected override void OnEnable() => (elapsed, dial.Fill, dial.FillAmount) = (0, ImageFill.Radial, 1);

    protected override void OnTick()
    {
        elapsed += PauseCounter ? 0 : Engine.Time.Delta;
        dial.FillAmount = 1 - elapsed / OfferSeconds;
        if (elapsed >= OfferSeconds)
        {
            StopCount();
            AdsManager.Instance.HideBanner();
            GlobalFunc.SendMessage(GameMessageType.GAME_OVER, GameOverReason.Settlement);
        }
    }
}
