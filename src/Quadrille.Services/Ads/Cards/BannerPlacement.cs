using Quadrille.Game.Ads;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>Keeps the banner where the game wants it, as the tab bar comes and goes under it.</summary>
internal sealed class BannerPlacement : Component
{
    protected override void OnStart() => Follow();

    protected override void OnLateTick() => Follow();

    private void Follow() => Owner.Position = Owner.Position with { Y = BannerPlace.Bottom };
}
