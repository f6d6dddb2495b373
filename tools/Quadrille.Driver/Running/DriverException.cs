namespace Quadrille.Driver.Running;

/// <summary>The game did not do what a player would have been waiting for.</summary>
public sealed class DriverException(string message) : Exception(message);
