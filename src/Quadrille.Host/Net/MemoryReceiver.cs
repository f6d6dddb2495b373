namespace Quadrille.Host.Net;

internal sealed class MemoryReceiver : IHttpReceiver
{
    /// <summary>Far more than a list or a song, and far less than an endless answer would take.</summary>
    private const int MaxBytes = 64 << 20;

    private readonly MemoryStream body = new();

    public HttpResume? Open() => null;

    public void Begin(HttpBody body)
    {
        if (body.Length > MaxBytes)
        {
            throw TooLarge();
        }
    }

    public void Write(ReadOnlySpan<byte> chunk)
    {
        if (body.Length + chunk.Length > MaxBytes)
        {
            throw TooLarge();
        }

        body.Write(chunk);
    }

    public byte[] Complete() => body.ToArray();

    public void Refused(int status)
    {
    }

    public void Dispose() => body.Dispose();

    private static IOException TooLarge() => new("The answer is too large to hold in memory.");
}
