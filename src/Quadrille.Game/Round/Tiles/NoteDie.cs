using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>Marks the cell in which a wrong tap landed. It fades as the field moves from under it.</summary>
public sealed class NoteDie : Component
{
    private const float BlinkSeconds = 0.1f;
    private const float BlinkOpacity = 0.3f;
    private const float FadeSeconds = 0.3f;

    public void Setup(int column, float y, float height)
    {
        (Owner.Active, Owner.Opacity) = (true, 1);
        Owner.At(column * Field.TileWidth, y).Sized(Field.TileWidth, height).StopTweens().Animate()
            .Wait(2 * BlinkSeconds).FadeTo(BlinkOpacity, BlinkSeconds).FadeTo(1, BlinkSeconds)
            .FadeTo(0, FadeSeconds).Then(() => Owner.Active = false);
    }
}
