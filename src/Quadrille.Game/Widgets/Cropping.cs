using Quadrille.Host.Graphics;

namespace Quadrille.Game.Widgets;

public static class Cropping
{
    /// <summary>Fills a shape with as much of a picture's middle as has the shape's proportions.</summary>
    public static void ShowCropped(this Shape shape, Sprite picture)
    {
        var scale = shape.Owner.Rect.Size / picture.Size;
        shape.Picture = picture.Portion(Rect.Around(new Vector2(0.5f), scale / Math.Max(scale.X, scale.Y)));
    }

    /// <summary>A part of a sprite, given as shares of its sides from the top left.</summary>
    public static Sprite Portion(this Sprite sprite, Rect shares) => sprite with
    {
        Region = new Rect(sprite.Region.At(shares.Min), sprite.Region.At(shares.Max)),
        Size = sprite.Size * shares.Size,
    };
}
