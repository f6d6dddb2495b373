using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quadrille.Game.Notes;

/// <summary>A note file in JSON form: a list of tiles that is played as it stands.</summary>
public sealed class SongTileData
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNameCaseInsensitive = true };

    // The files spell it this way.
    [JsonPropertyName("titledata")]
    public List<TileData> Tiles { get; init; } = [];

    public float BPM { get; init; }

    public int TickPerQuarterNote { get; init; }

    public int Denominator { get; init; }

    /// <summary>Reads a file's bytes, answering null when they hold no text.</summary>
    /// <exception cref="JsonException">The text is not a tile list.</exception>
    public static SongTileData? Read(byte[]? bytes)
    {
        const char ByteOrderMark = '\uFEFF';
        var text = Encoding.UTF8.GetString(bytes ?? []).TrimStart(ByteOrderMark);
        if (text.Length == 0)
        {
            return null;
        }

        var list = JsonSerializer.Deserialize<SongTileData>(text, Format);
        return list?.Tiles is not null && list.Tiles.TrueForAll(tile => tile is not null)
            ? list
            : throw new JsonException("The tile list, or one of its tiles, is null.");
    }
}
