namespace Quadrille.Driver.Mutating;

/// <summary>A kind of file or message that reaches the game from outside.</summary>
/// <param name="Samples">Sound inputs, from which the damaged ones are made.</param>
/// <param name="Read">Reads and uses an input as the game does. False is a clean refusal; a throw is a fault.</param>
public sealed record InputKind(string Name, byte[][] Samples, Func<byte[], bool> Read)
{
    /// <summary>Texts are damaged word by word as well as byte by byte.</summary>
    public bool IsText { get; init; }

    /// <summary>Makes a damaged input's checksums right again, so that the damage gets past them.</summary>
    public Action<byte[]>? Reseal { get; init; }
}
