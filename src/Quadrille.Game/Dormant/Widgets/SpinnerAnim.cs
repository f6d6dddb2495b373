using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Turns some parts, and lets a radially filled image empty and fill again.</summary>
public abstract class SpinnerAnim : Component
{
    private bool isEmptying = true;

    /// <summary>On an object of its own, which is mirrored while the image fills anticlockwise.</summary>
    public Image? FillImage { get; init; }

    /// <summary>The parts that turn, each by so many degrees in a step, anticlockwise.</summary>
    public (SceneObject Part, float Degrees)[] Rotations { get; init; } = [];

    protected float CurrentFilling { get; set; }

    protected void Spin(float steps, float fillPerStep)
    {
        foreach (var (part, degrees) in Rotations)
        {
            part.Rotation = (part.Rotation + degrees * steps) % 360;
        }

        CurrentFilling = Math.Clamp(CurrentFilling + (isEmptying ? -1 : 1) * fillPerStep * steps, 0, 1);
        isEmptying = isEmptying ? CurrentFilling > 0 : CurrentFilling >= 1;
        if (FillImage is { } image)
        {
            image.FillAmount = CurrentFilling;
            image.Owner.Scale = image.Owner.Scale with { X = MathF.CopySign(image.Owner.Scale.X, isEmptying ? 1 : -1) };
        }
    }
}
