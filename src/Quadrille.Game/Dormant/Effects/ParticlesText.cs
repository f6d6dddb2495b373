using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>A text that drifts away in real time, and fades in the second half of its way.</summary>
public sealed class ParticlesText(Label text) : Component
{
    private Color startColor;
    private float progress;

    /// <summary>Units a second.</summary>
    public Vector2 TranslateSpeed { get; set; } = new(0, 80);

    /// <summary>The share of its life that passes in a second.</summary>
    public float CurrentSpeed { get; set; } = 0.5f;

    public void Show(Vector2 position, string message, Color color)
    {
        (text.Text, text.Color, startColor, progress) = (message, color, color, 0);
        Owner.WorldPosition = position;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate() => Hide();

    protected override void OnTick()
    {
        progress += Engine.Time.RealDelta * CurrentSpeed;
        Owner.Position += TranslateSpeed * Engine.Time.RealDelta;
        text.Color = startColor.WithAlpha(startColor.A * Math.Clamp(2 * (1 - progress), 0, 1));
        if (progress >= 1)
        {
            Hide();
        }
    }
}
