namespace Quadrille.Host.Interface;

/// <summary>Where something lies in more room than it needs.</summary>
public enum Alignment
{
    /// <summary>At the left or the top.</summary>
    Start,
    Centre,
    End,

    /// <summary>Across a stack, as large as the room. Along it, spread out with equal gaps.</summary>
    Stretch,
}
