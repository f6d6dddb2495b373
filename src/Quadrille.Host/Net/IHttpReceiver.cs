namespace Quadrille.Host.Net;

/// <summary>
/// Takes the body of an answer as it arrives. Every call comes from a worker thread, one at a time, and an
/// <see cref="IOException"/> fails the transfer with its message.
/// </summary>
public interface IHttpReceiver : IDisposable
{
    /// <summary>Called before the request. Answers the first byte to ask for, or null to send no range.</summary>
    long? Open();

    /// <summary>The server agreed. Its body starts at this byte of the file: 0 when it ignored the range.</summary>
    /// <param name="offset">Either 0 or the byte asked for.</param>
    /// <param name="length">The length of the body, when the server announced one.</param>
    void Begin(long offset, long? length);

    void Write(ReadOnlySpan<byte> chunk);

    /// <summary>The whole body has arrived. Answers what becomes the transfer's bytes.</summary>
    byte[] Complete();

    /// <summary>The server answered with this status, and with no body worth having.</summary>
    void Refused(int status);
}
