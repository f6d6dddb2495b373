using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>Moves its object so many units a second. What leaves the screen comes back on the other side.</summary>
internal sealed class Drift(float right = 0, float up = 0) : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnTick()
    {
        var seconds = Engine.Time.Delta;
        var place = Owner.Position + new Vector2(right, up) * seconds;
        var lap = Display.Size + Owner.Size;
        Owner.Position = place - lap * Vector2.Round(place / lap);
        Owner.Rotation = (Owner.Rotation + DegreesPerSecond * seconds) % 360;
    }
}
