using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Moves a text that is too wide for this object back and forth in it. The object should clip.</summary>
/// <param name="graphic">A label on a child, which is made as wide as its text.</param>
public sealed class ComMarquee(Label graphic) : Component
{
    private float direction = -1;

    /// <summary>From the frame's left edge to the text's.</summary>
    private float shift;

    /// <summary>How far past each end the text goes before it turns.</summary>
    public float Padding { get; set; } = 50;

    /// <summary>Units a tick.</summary>
    public float Speed { get; set; } = 0.8f;

    /// <summary>Whether a text that fits lies at the left, instead of in the middle.</summary>
    public bool NeedResetGraphic { get; set; }

    public bool NeedMove { get; private set; }

    protected override void OnLayout()
    {
        var frame = Owner.Rect;
        var width = graphic.Measure(float.PositiveInfinity).X;
        var excess = width - frame.Width;
        NeedMove = excess >= 0;
        if (NeedMove)
        {
            var leftmost = -excess - Padding;
            shift = Math.Clamp(shift + direction * Speed * NominalTicks.InThisFrame, leftmost, Padding);
            direction = shift >= Padding ? -1 : shift <= leftmost ? 1 : direction;
        }
        else
        {
            shift = NeedResetGraphic ? 0 : -excess / 2;
        }

        graphic.Owner.Occupy(new Insets(Left: shift, Right: -excess - shift).Within(frame));
    }
}
