namespace Quadrille.Game.Player;

/// <summary>The values that a remote configuration may override.</summary>
public enum RemoteKey
{
    ABTestName,
}
