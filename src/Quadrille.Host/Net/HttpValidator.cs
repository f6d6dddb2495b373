using System.Globalization;
using System.Net.Http.Headers;

namespace Quadrille.Host.Net;

/// <summary>
/// What names one version of a file on the server: a strong ETag, or else a Last-Modified date. Sent back as If-Range,
/// it lets the server answer a range only of that very version.
/// </summary>
/// <param name="Name">"ETag" or "Last-Modified".</param>
/// <param name="Value">As the header gave it.</param>
public sealed record HttpValidator(string Name, string Value)
{
    private const string ETag = "ETag";
    private const string LastModified = "Last-Modified";

    /// <summary>A date names one version only when the file had not changed for a while when it was sent.</summary>
    private static readonly TimeSpan SettledDate = TimeSpan.FromMinutes(1);

    /// <summary>As a line of text, which <see cref="Parse"/> reads back.</summary>
    public string Line => $"{Name}: {Value}";

    /// <summary>A validator written as a <see cref="Line"/>, or null for any other text.</summary>
    public static HttpValidator? Parse(string line) => line.Split(": ", 2) switch
    {
        [ETag, var tag] when EntityTagHeaderValue.TryParse(tag, out var parsed) && !parsed.IsWeak => new(ETag, tag),
        [LastModified, var date] when IsDate(date) => new(LastModified, date),
        _ => null,
    };

    /// <summary>The answer's validator. A weak tag, or a date near the answer's own, names no one version.</summary>
    internal static HttpValidator? Of(HttpResponseMessage response) =>
        response.Headers.ETag is { IsWeak: false } tag ? new(ETag, tag.Tag)
        : response.Content.Headers.LastModified is { } modified
            && response.Headers.Date is { } sent
            && sent - modified >= SettledDate
            ? new(LastModified, modified.ToString("r", CultureInfo.InvariantCulture))
            : null;

    private static bool IsDate(string text) => DateTimeOffset.TryParseExact(
        text, "r", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);
}
