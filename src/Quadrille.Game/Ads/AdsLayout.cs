using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Ads.Revenue;
using Quadrille.Game.Core;
using Quadrille.Game.Reminders;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Ads;

/// <summary>
/// The objects behind ads, revenue and reminders. They belong in the scene "Home": they need the tables and texts,
/// which the splash is still loading.
/// </summary>
internal static class AdsLayout
{
    public static SceneObject Build()
    {
        var network = OutsideServices.Current.Mediation is { } service ? new AdMediation(service) : new AdNetwork();
        return new SceneObject("Ads")
            .With(network, new AdsManager(network), new RevenueHelper())
            .With(new SceneObject("Reminders").With(new NotificationsManager()));
    }
}
