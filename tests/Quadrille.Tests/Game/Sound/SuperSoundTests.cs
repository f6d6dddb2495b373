/*
 * Tests the clock that keeps a song in step with the game, using a silent song with one very short
 * note. The recording tells when that note was heard, which reveals any shift in the music, while
 * `PlayTime` shows what the clock itself believes. The constructor loads the song and sets the
 * latency to 0, and tests that need another value set it before playing. `Run` passes time
 * normally, while `Step` makes a single large frame.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Tests.Host.Audio;

namespace Quadrille.Tests.Game.Sound;

public sealed class SuperSoundTests : IDisposable
{
    /// <summary>
    /// Serves both as the length of the note and as the tolerance of the checks.
    /// </summary>
    private const double Millisecond = 0.001;

    /// <summary>Where the song's one note is.</summary>
    private const double Note = 2;

    private readonly TestHost host = new();
    private readonly Recording heard;
    private readonly SuperSound clock = new();

    public SuperSoundTests()
    {
        heard = new Recording(host.Platform.Audio);
        Engine.Scenes.Keep(new SceneObject("Music").With(clock));
        clock.LoadMusic(Sounds.Shaped(4, time => time is >= Note and < Note + Millisecond ? 0.8 : 0));
        GameDataManager.LatencyTime = 0;
    }

    public void Dispose() => host.Dispose();

    [IsolatedTheory]
    [InlineData(-0.17f, 0.5)]
    [InlineData(-0.17f, 0)]
    [InlineData(0.08f, 0.3333)]
    public void ANoteSoundsAfterTheDelayAndTheLatencyThoughAHitchOverrunsThem(float latency, double delay)
    {
        // With a delay of 0.5 and a latency of -0.17, the note is due at 2.33 s. With no delay it
        // is due at 1.83 s, so the song has to begin 0.17 s in.
        GameDataManager.LatencyTime = latency;
        clock.PlayMusic(delay);
        host.Run(0.2);
        // One frame jumps from 0.2 to 0.7 s, past the starts due at 0.33 and 0.4133 s. The song
        // must make up for the overrun.
        host.Step(0.5);
        host.Run(3);

        Assert.Equal(delay + latency + Note, Assert.Single(heard.Clicks), Millisecond);
    }

    /// <summary>
    /// The pauses fall within the start delay, shortly after the start and well into the song.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.2)]
    [InlineData(0.6)]
    [InlineData(1.5)]
    public void APauseHoldsTheStartDelayTheSyncCheckAndTheSong(double pausedAfter)
    {
        clock.PlayMusic(0.5);
        host.Run(pausedAfter);
        clock.PauseMusic();
        host.Run(3);
        // A second pause must change nothing. During the delay the play time is negative: paused
        // after 0.2 s, it stays at -0.3.
        clock.PauseMusic();
        Assert.Equal(pausedAfter - 0.5, clock.PlayTime, Millisecond);

        clock.UnPauseMusic();
        host.Run(3);
        Assert.Equal(0.5 + 3 + Note, Assert.Single(heard.Clicks), Millisecond);
    }

    [IsolatedFact]
    public void TheMusicStaysOnTheGamesClockThroughAnAdTheBackgroundAndAStartAgain()
    {
        // The song stands still at 1 for the first second, and at 1.5 during the two seconds in
        // the background. It thus reaches the note at 4 s. After a pause it starts again from 1.4
        // at 5.5 s, which puts the second note at 6.1 s.
        clock.SetPosition(1, andStop: false);
        (Engine.Time.Scale, Engine.Mixer.IsPaused) = (0, true);
        host.Run(1);
        (Engine.Time.Scale, Engine.Mixer.IsPaused) = (1, false);
        host.Run(0.5);
        Engine.Lifecycle.IsInBackground = true;
        host.Run(2);
        Engine.Lifecycle.IsInBackground = false;
        host.Run(1);
        Assert.Equal(clock.GameTime, clock.PlayTime, Millisecond);

        clock.PauseMusic();
        host.Run(1);
        clock.SetPosition(1.4, andStop: false);
        host.Run(1);
        Assert.Equal([4, 6.1], heard.Clicks, (expected, actual) => Math.Abs(expected - actual) < Millisecond);
    }

    [IsolatedFact]
    public void TheMusicIsMovedToTheScaledClockOnceOnly()
    {
        Engine.Time.Scale = 2;
        clock.SetPosition(1, andStop: false);
        host.Step(0.3);
        // The 0.3 s frame counts double on the game's clock, so the music is moved to 1 + 0.6. The
        // next second adds just 1, because the music itself plays at normal speed and is not moved
        // again.
        Assert.Equal(1.6, clock.PlayTime, Millisecond);

        host.Run(1);
        Assert.Equal(2.6, clock.PlayTime, Millisecond);
    }

    [IsolatedFact]
    public void PlayingOnKeepsThePlaceAndAResetSongStaysSilent()
    {
        GameDataManager.LatencyTime = -0.17f;
        // Stopped at 1, the song must not advance during the next second. Playing on then reaches
        // 1.5 after half a second, without the latency being applied again.
        clock.SetPosition(1, andStop: true);
        host.Run(1);
        clock.PlayMusic();
        host.Run(0.5);
        Assert.Equal(1.5, clock.PlayTime, Millisecond);

        clock.PauseMusic();
        // The note was only half a second away, so it would be heard if resuming brought a reset
        // song back.
        clock.Reset();
        clock.UnPauseMusic();
        host.Run(1);
        Assert.Empty(heard.Clicks);
    }

    [IsolatedFact]
    public void AFirstRunTakesTheDevicesDelayAndLaterRunsKeepWhatIsStored()
    {
        // Without a stored value the device's delay is taken over with its sign reversed. The
        // second pass offers 0.3, which must not replace the -0.02 already stored.
        Engine.Prefs.Remove(GameDataManager.LatencyKey);
        foreach (var delay in new[] { 0.02, 0.3 })
        {
            host.Platform.Device.AudioDelay = delay;
            SuperSound.StoreDefaultLatency();
            Assert.Equal(-0.02f, GameDataManager.LatencyTime);
        }
    }
}
