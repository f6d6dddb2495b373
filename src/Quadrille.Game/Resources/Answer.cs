using System.Text;

namespace Quadrille.Game.Resources;

/// <summary>How a request ended.</summary>
/// <param name="Url">The address or file that was asked.</param>
/// <param name="Bytes">What came; empty after a failure, unless it was only the decoding that failed.</param>
/// <param name="Error">Why it failed, or null. It is escaped, so that it may be logged.</param>
internal sealed record Answer(string Url, byte[] Bytes, string? Error = null)
{
    /// <summary>What a file's decoder made of the bytes; null when it refused them.</summary>
    public object? Asset { get; init; }

    /// <summary>The hash of a finished download.</summary>
    public string Hash { get; init; } = "";

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static Answer Failure(string url, string error) => new(url, [], error);
}
