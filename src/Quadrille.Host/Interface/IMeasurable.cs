namespace Quadrille.Host.Interface;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IMeasurable
{
    /// <summary>
    /// The size that it would like, if it may be no wider than this. Must not allocate while unchanged.
    /// </summary>
    Vector2 Measure(float maxWidth);
}
