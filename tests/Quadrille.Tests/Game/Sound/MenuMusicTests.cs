/*
 * Follows the sound manager's music through loading, crossfading, stopping and switching off.
 * `MenuMusic` supplies the two songs and the clock: its `Play` waits for loading without letting
 * time pass, and `Pass` moves time on. The tests can therefore act between the moment a song has
 * loaded and the moment it starts.
 */
using Quadrille.Game.Sound;

namespace Quadrille.Tests.Game.Sound;

public sealed class MenuMusicTests : IDisposable
{
    private readonly MenuMusic music = new();

    private SoundManager Manager => music.Manager;

    public void Dispose() => music.Dispose();

    [IsolatedFact]
    public void ASongLoadsAndPlaysOnWhenAskedAgainOrWhenAnotherCannotBeHad()
    {
        Assert.False(Manager.GetSpectrum(new float[64]));
        // Calls the manager directly, because `music.Play` would wait until the loading state is
        // over.
        Manager.PlayMusic("long");
        Assert.Equal(PlayState.Load, music.StateOf("long"));

        music.Play("long");
        music.Pass(2);
        var player = Manager.CurrentMusicAudioSource!;
        var position = player.Position;
        // Neither the repeated request nor the failed one may disturb the song: it must be exactly
        // one second further on, at full volume.
        music.Play("long");
        music.Play("missing");
        music.Pass(1);

        Assert.Equal((PlayState.Play, PlayState.Stop), (music.StateOf("long"), music.StateOf("missing")));
        Assert.Equal(position + 1, player.Position, 0.001);
        Assert.Equal(1, player.Volume);
    }

    [IsolatedFact]
    public void ACrossfadeTakesASecondAndCarriesThePositionOverWithinTheNewSong()
    {
        music.Play("long");
        music.Pass(3.5);
        var old = Manager.CurrentMusicAudioSource!;
        Manager.PlayMusic("short", loop: false);
        // Waits for the load begun on the line before, by asking for the same song again.
        music.Play("short");
        var incoming = Manager.CurrentMusicAudioSource!;
        // The new song lasts only 1 s, so a position of about 3.5 s wraps to 0.5 s after three
        // whole lengths are taken off.
        Assert.Equal(old.Position - 3, incoming.Position, 0.001);

        music.Pass(0.3);
        Assert.Equal(0.7, old.Volume, 0.01);
        Assert.Equal(0.3, incoming.Volume, 0.01);
        Assert.True(incoming.IsPlaying);

        // Now 1.1 s have passed, just over the length of the fade, so the old player must have let
        // go of its clip.
        music.Pass(0.8);
        Assert.Null(old.Clip);
        Assert.Equal(1, incoming.Volume);
    }

    [IsolatedFact]
    public void ASongThatIsAboutToStartObeysAStopAndTheSwitch()
    {
        music.Play("long");
        // No time has passed since loading, so the stop arrives before the song is heard.
        Manager.StopMusic();
        music.Pass(1);
        Assert.Null(Manager.CurrentMusicAudioSource);

        music.Play("long");
        Manager.SwitchMusicState();
        // Asked for while the music is off, "short" does not take over: switching back on resumes
        // "long".
        music.Play("short");
        music.Pass(2);
        Assert.False(Manager.CurrentMusicAudioSource!.IsPlaying);
        Assert.Equal(PlayState.Stop, music.StateOf("long"));

        Manager.SwitchMusicState();
        Assert.True(Manager.CurrentMusicAudioSource.IsPlaying);
        Assert.Equal(PlayState.Play, music.StateOf("long"));
    }
}
