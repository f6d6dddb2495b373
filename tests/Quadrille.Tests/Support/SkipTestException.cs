namespace Quadrille.Tests.Support;

/// <summary>Thrown by an isolated test that this machine cannot run, which then counts as skipped for the reason.</summary>
public sealed class SkipTestException(string reason) : Exception(reason);
