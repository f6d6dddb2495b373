namespace Quadrille.Content.Art;

/// <summary>A picture or an atlas cannot be made from its sources. The message names the source.</summary>
internal sealed class ArtException(string message) : Exception(message);
