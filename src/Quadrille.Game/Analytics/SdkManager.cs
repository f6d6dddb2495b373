using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Analytics;

/// <summary>Keeps the object that carries the analytics components alive for the whole run.</summary>
public sealed class SdkManager : Component
{
    protected override void OnCreate() => Engine.Scenes.Keep(Owner);
}
