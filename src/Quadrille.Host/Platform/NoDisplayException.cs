namespace Quadrille.Host.Platform;

/// <summary>There is no screen on which a window could be opened.</summary>
public sealed class NoDisplayException(string reason) : Exception($"No window can be opened: {reason}");
