using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>Scales its object so that a picture just fits inside a camera's view.</summary>
public sealed class SpriteScaler(Image picture, Camera camera) : Component
{
    protected override void OnEnable()
    {
        if (picture.Sprite is { } sprite)
        {
            var room = Display.Size * (2 * camera.HalfHeight / Display.Height) / sprite.Size;
            Owner.Scale = new Vector2(Math.Min(room.X, room.Y));
        }
    }
}
