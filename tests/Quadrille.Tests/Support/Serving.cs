namespace Quadrille.Tests.Support;

/// <summary>How the <see cref="LoopbackServer"/> treats one request.</summary>
public enum Serving
{
    /// <summary>As a static web server does: 200, 206 for a range, 416 for one past the end, 404.</summary>
    Well,

    /// <summary>Takes the request and never answers.</summary>
    Silent,

    /// <summary>Sends half of the body and then nothing more.</summary>
    StallHalfWay,

    /// <summary>Announces the whole body, sends half and closes the connection.</summary>
    CutHalfWay,

    /// <summary>Answers a range with its first half, as a complete answer.</summary>
    ShortRange,

    /// <summary>Answers with the whole file whatever range was asked for.</summary>
    IgnoreRange,

    /// <summary>Sends the whole file without announcing its length, as a server that makes it as it goes.</summary>
    Unannounced,

    /// <summary>Announces the body, and sends one byte of it for each <see cref="LoopbackServer.Drip"/>.</summary>
    Trickle,
}
