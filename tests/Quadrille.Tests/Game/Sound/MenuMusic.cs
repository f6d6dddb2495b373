using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Audio.Decoding;
using Quadrille.Host.Scenes;
using Quadrille.Tests.Game.Resources;

namespace Quadrille.Tests.Game.Sound;

/// <summary>A sound manager over two packed songs, "long" (5 s) and "short" (1 s), each one steady tone.</summary>
internal sealed class MenuMusic : IDisposable
{
    /// <summary>The tone's frequency, as a share of the highest that a spectrum holds.</summary>
    public const double ToneShare = 1 / 8.0;

    private readonly ResourceRig rig = new();

    public MenuMusic()
    {
        ResourceRig.Ship(("Songs/long.mp3", Tone(seconds: 5)), ("Songs/short.mp3", Tone(seconds: 1)));
        rig.Launch();
        Engine.Scenes.Keep(new SceneObject("Sound").With(Manager));
    }

    public SoundManager Manager { get; } = new();

    public PlayState StateOf(string song) => Manager.GetPlayState(Const.GetSongPath(song));

    /// <summary>Asks for a song, and waits until it has loaded or failed to. No time passes.</summary>
    public void Play(string song)
    {
        Manager.PlayMusic(song);
        rig.StepUntil(() => StateOf(song) != PlayState.Load);
    }

    public void Pass(double seconds) => rig.Pass(seconds);

    public void Dispose() => rig.Dispose();

    private static byte[] Tone(int seconds)
    {
        var samples = Enumerable.Range(0, seconds * Mixer.SampleRate)
            .Select(frame => (short)(short.MaxValue / 2 * Math.Sin(Math.PI * ToneShare * frame)));
        return WavFile.Write([.. samples], Mixer.SampleRate, channels: 1);
    }
}
