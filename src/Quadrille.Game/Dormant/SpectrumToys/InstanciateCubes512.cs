/*
 * Creates the bars once, then stretches each by the sample of the same index in every late tick,
 * after AudioSpectrum has measured. The bars must stay the owner's first children, in order.
 */
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A ring of bars, one for each value of the spectrum.</summary>
public sealed class InstanciateCubes512(Func<SceneObject> cube, float radius = 400, float gain = 50) : Component
{
    protected override void OnCreate()
    {
        for (var i = 0; i < AudioSpectrum.SampleCount; i++)
        {
            // Index 0 stands at the top; index 128 is a quarter turn on, at (-radius, 0), rotated
            // 90 degrees so that it points outwards.
            var (bar, turn) = (Owner.AddChild(cube()), MathF.Tau * i / AudioSpectrum.SampleCount);
            bar.Position = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * radius;
            bar.Rotation = float.RadiansToDegrees(turn);
        }
    }

    protected override void OnLateTick()
    {
        for (var i = 0; i < AudioSpectrum.SampleCount; i++)
        {
            Owner.Children[i].Scale = new Vector2(1, 1 + AudioSpectrum.Samples[i] * gain);
        }
    }
}
