using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>Stretches a child over a share of its object's width.</summary>
public sealed class ProgressBar(SceneObject bar) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void OnLayout() => bar.Anchor = new Anchor(Vector2.Zero, new Vector2(Value, 1));
}
