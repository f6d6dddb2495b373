using Quadrille.Host.Audio;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Tuning;

/// <summary>Plays two sources side by side, the second at the speed of the section of the song that it is in.</summary>
public sealed class PitchSpeedTest(SoundSource steady, SoundSource changing) : Component
{
    private const float StartDelay = 3f;

    private static readonly (double Start, float Speed)[] Sections = [(0, 1f), (30, 1.1f), (59.4, 1.2f)];

    protected override void OnStart() => After(StartDelay, () =>
    {
        steady.Play();
        changing.Play();
    });

    protected override void OnTick()
    {
        if (changing.IsPlaying)
        {
            changing.Pitch = Sections.LastOrDefault(section => section.Start <= changing.Position, Sections[0]).Speed;
        }
    }
}
