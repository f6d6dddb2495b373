namespace Quadrille.Host.Net;

/// <summary>
/// Takes the body of an answer as it arrives. Every call comes from a worker thread, one at a time, and an
/// <see cref="IOException"/> fails the transfer with its message.
/// </summary>
public interface IHttpReceiver : IDisposable
{
    /// <summary>Called before the request. Answers where to resume the file, or null to send no range.</summary>
    HttpResume? Open();

    /// <summary>The server agreed, with a body that adds up. It may still be refused by throwing.</summary>
    void Begin(HttpBody body);

    void Write(ReadOnlySpan<byte> chunk);

    /// <summary>The whole body has arrived. Answers what becomes the transfer's bytes.</summary>
    byte[] Complete();

    /// <summary>
    /// The answer is refused, with the server's status or, when the server agreed to a body that does not add up, with
    /// its own. Nothing of it is worth keeping, nor what the request resumed.
    /// </summary>
    void Refused(int status);
}

/// <summary>Asks for the file from a byte on, of the version that a validator names when there is one.</summary>
public readonly record struct HttpResume(long From, HttpValidator? IfRange = null);

/// <summary>What an answer that the transfer takes says of its body.</summary>
/// <param name="Offset">The byte of the file that the body starts at: 0, or the byte asked for.</param>
/// <param name="Length">The length of the body, when the server announced one.</param>
/// <param name="FileLength">The length of the whole file, when the server told it.</param>
/// <param name="Validator">What names this version of the file, when the server gave anything that does.</param>
public readonly record struct HttpBody(long Offset, long? Length, long? FileLength, HttpValidator? Validator);
