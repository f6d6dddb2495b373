namespace Quadrille.Host.Text.Bidirectional;

/// <summary>Unicode's directional classes under their standard names. The class table holds their numbers.</summary>
internal enum BidiClass : byte
{
    // Strong
    L,
    R,
    AL,

    // Weak
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    BN,

    // Neutral
    B,
    S,
    WS,
    ON,

    // Explicit formatting
    LRE,
    LRO,
    RLE,
    RLO,
    PDF,
    LRI,
    RLI,
    FSI,
    PDI,
}
