using System.Collections.Concurrent;
using System.Text.Json;
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Host.Graphics;

/// <summary>The baked atlases. A sprite is named "atlas/picture", and its atlas is loaded on first use.</summary>
public sealed class ArtLibrary(string folder)
{
    private static readonly Sprite Nothing = Graphics.Sprite.Whole(Texture.Blank(1, 1));

    private readonly ConcurrentDictionary<string, Lazy<Dictionary<string, Sprite>>> atlases = new();

    /// <summary>A sprite that must exist. A missing one is logged and draws nothing.</summary>
    public Sprite Sprite(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        HostLog.Error($"Missing sprite: {name}");
        return Nothing;
    }

    public Sprite? Find(string name) =>
        name.IndexOf('/') is > 0 and var slash ? Load(name[..slash]).GetValueOrDefault(name[(slash + 1)..]) : null;

    /// <summary>An atlas's sprites by their picture names. Any thread may load one ahead of its use.</summary>
    public IReadOnlyDictionary<string, Sprite> Load(string atlas) =>
        atlases.GetOrAdd(atlas, name => new(() => Read(name))).Value;

    /// <summary>Frees an atlas. Its sprites draw nothing afterwards, and asking again gives new ones.</summary>
    public void Release(string atlas)
    {
        if (atlases.TryRemove(atlas, out var sprites))
        {
            sprites.Value.Values.FirstOrDefault()?.Texture.Dispose();
        }
    }

    private static Sprite Cut(string atlas, AtlasSheet entry, Texture texture)
    {
        var sheet = new Vector2(texture.Width, texture.Height);
        var corner = new Vector2(entry.X, entry.Y);
        var size = new Vector2(entry.Width, entry.Height);
        var region = new Rect(corner / sheet, (corner + size) / sheet);
        var border = entry.Border / entry.Scale;
        return new Sprite($"{atlas}/{entry.Name}", texture, region, size / entry.Scale, border);
    }

    private Dictionary<string, Sprite> Read(string atlas)
    {
        var stem = Path.Combine(folder, atlas);
        try
        {
            var list = AtlasSheet.Read(File.ReadAllBytes(stem + ".json"));
            if (Texture.DecodePixels(File.ReadAllBytes(stem + ".png")) is not var (width, height, pixels))
            {
                throw new InvalidDataException("The files are damaged.");
            }

            var texture = Texture.FromPixels(width, height, pixels);
            var sprites = list.ToDictionary(entry => entry.Name, entry => Cut(atlas, entry, texture));
            texture.WhitePoint = sprites.GetValueOrDefault("white")?.Region.Centre;
            texture.AllowSmallerCopies(pixels);
            return sprites;
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException or InvalidDataException)
        {
            HostLog.Error($"The atlas {atlas} cannot be read: {error.Message}");
            return [];
        }
    }
}
