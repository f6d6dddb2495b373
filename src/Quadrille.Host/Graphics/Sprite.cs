namespace Quadrille.Host.Graphics;

/// <summary>A picture on a texture.</summary>
/// <param name="Region">Its place as shares of the texture's sides, from the top left.</param>
/// <param name="Size">Its own size in design units.</param>
/// <param name="Border">The left, top, right and bottom edges that do not stretch, in design units.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Region, Vector2 Size, Vector4 Border = default)
{
    public static Sprite Whole(Texture texture, string name = "") =>
        new(name, texture, new Rect(0, 0, 1, 1), new Vector2(texture.Width, texture.Height));

    /// <summary>The texture's point for a point of the picture, given as shares from its bottom left.</summary>
    public Vector2 TexturePoint(Vector2 share) => Region.At(new Vector2(share.X, 1 - share.Y));
}
