using System.Text.Json;

namespace Quadrille.Host.Graphics;

/// <summary>
/// An atlas's list of pictures, as the build writes it. Read by hand, because the first atlas is read before the
/// first picture, and the serializer alone would take longer to set itself up than the whole splash takes to decode.
/// </summary>
internal sealed record AtlasSheet(string Name, int X, int Y, int Width, int Height, float Scale, Vector4 Border)
{
    /// <exception cref="JsonException">The list is damaged.</exception>
    public static AtlasSheet[] Read(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return [.. document.RootElement.GetProperty("sprites").EnumerateArray().Select(Entry)];
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static AtlasSheet Entry(JsonElement sprite) => new(
        sprite.GetProperty("name").GetString() ?? throw new FormatException("A picture has no name."),
        sprite.GetProperty("x").GetInt32(),
        sprite.GetProperty("y").GetInt32(),
        sprite.GetProperty("width").GetInt32(),
        sprite.GetProperty("height").GetInt32(),
        sprite.GetProperty("scale").GetSingle(),
        Sides(sprite.GetProperty("border")));

    private static Vector4 Sides(JsonElement sides) => sides.GetArrayLength() == 4
        ? new Vector4(sides[0].GetSingle(), sides[1].GetSingle(), sides[2].GetSingle(), sides[3].GetSingle())
        : throw new FormatException("A border has four sides.");
}
