using Quadrille.Game.Player;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Analytics;

/// <summary>
/// The objects behind analytics and the player's save. They belong in the first scene, ahead of whatever sends the
/// first event, and outlive it.
/// </summary>
internal static class SdkLayout
{
    public static SceneObject Build() => new SceneObject("Sdk").With(
        new SdkManager(),
        new GameDataManager(),
        new RemoteDataManager(),
        new AnalyticHelper(),
        new AnalyticsGateway(),
        new AnalyticDataHelper());
}
