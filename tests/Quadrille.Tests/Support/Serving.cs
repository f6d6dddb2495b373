namespace Quadrille.Tests.Support;

/// <summary>How the <see cref="LoopbackServer"/> treats one request.</summary>
public enum Serving
{
    /// <summary>As a static web server does: 200, 206 for a range unless If-Range names another version, 416 for one
    /// past the end, 404, and a redirect where one is set.</summary>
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

    /// <summary>Announces the body, and sends <see cref="LoopbackServer.TrickleBytes"/> of it for each
    /// <see cref="LoopbackServer.Drip"/>.</summary>
    Trickle,

    /// <summary>Serves a range of whatever version it has now, as if If-Range had not been sent.</summary>
    IgnoreIfRange,

    /// <summary>Answers a range that does not start the file with all of it, as a 206 from the first byte.</summary>
    RangeFromStart,

    /// <summary>Answers a range that does not start the file with one that starts a byte earlier.</summary>
    RangeShifted,

    /// <summary>Refuses a range that does not start the file with a 500.</summary>
    RangeFails,

    /// <summary>Sends zeros without announcing a length, and stops only at <see cref="LoopbackServer.EndlessBytes"/>.
    /// </summary>
    Endless,

    /// <summary>Sends the file whole, under the status and headers given to <see cref="LoopbackServer.Forge"/>.
    /// </summary>
    Forged,
}
