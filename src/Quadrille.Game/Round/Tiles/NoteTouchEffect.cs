using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>The glow and the sparks under a finger that holds a tile.</summary>
public sealed class NoteTouchEffect(SceneObject glow, ParticleEmitter sparks) : Component
{
    private const float FadeSeconds = 0.12f;
    private const float PulseRadiansPerSecond = 22;
    private const float PulseDepth = 0.06f;

    /// <summary>The tile that it shows on; null while it is idle.</summary>
    public NoteMulti? Tile { get; private set; }

    public void OnTouchDown(NoteMulti tile, Vector2 point)
    {
        Tile = tile;
        glow.Position = sparks.Origin = point;
        sparks.IsEmitting = true;
    }

    public void OnTouchUp() => (Tile, sparks.IsEmitting) = (null, false);

    protected override void OnCreate() => (glow.Opacity, sparks.IsEmitting) = (0, false);

    protected override void OnTick()
    {
        var change = Engine.Time.Delta / FadeSeconds;
        glow.Opacity = Math.Clamp(glow.Opacity + (Tile is null ? -change : change), 0, 1);
        glow.Scale = new Vector2(1 + PulseDepth * (float)Math.Sin(Engine.Time.Now * PulseRadiansPerSecond));
    }
}
