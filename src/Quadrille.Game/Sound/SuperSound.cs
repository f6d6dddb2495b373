using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Sound;

/// <summary>
/// The music clock: plays a song in step with the round. A start, seek or pause counts from the beginning of the frame
/// that asks for it. The start delay is a stretch of silence before position 0, so it ends on the sample and not on a
/// frame, and a pause holds it like the rest of the song.
/// </summary>
public sealed class SuperSound : Component
{
    /// <summary>How much music plays, after a start or a seek, before it is checked against the game's clock.</summary>
    private const double SyncCheckDelay = 0.25;

    /// <summary>A smaller difference cannot be heard, but the seek that mends it might be.</summary>
    private const double SyncTolerance = 0.001;

    private readonly SoundSource musicSource = Engine.Mixer.CreateSource();
    private double startPosition;

    /// <summary>When the music left <see cref="startPosition"/>, by the scaled clock; null until it does.</summary>
    private double? startTime;

    private double? syncCheckPosition;
    private bool isPaused;

    /// <summary>The first one created, which lasts for the whole run.</summary>
    public static SuperSound? Instance { get; private set; }

    public bool IsReady => musicSource.Clip is not null;

    /// <summary>The whole song is decoded, so that no such work is left for the round.</summary>
    public bool IsDecoded => musicSource.Clip is not { IsReady: false };

    public bool IsPlaying => musicSource.IsPlaying;

    /// <summary>Seconds into the song as it leaves the mixer; negative during the start delay.</summary>
    public double PlayTime => musicSource.Position;

    /// <summary>
    /// Where the game's clock says that the music is. Unlike <see cref="PlayTime"/>, it runs on past the clip's end,
    /// and for a song that has no audio.
    /// </summary>
    public double GameTime => startPosition + (Engine.Time.Now - startTime ?? 0);

    /// <summary>With no latency stored, stores the audio device's delay, so that a first run is on time.</summary>
    public static void StoreDefaultLatency()
    {
        if (!Engine.Prefs.Has(GameDataManager.LatencyKey))
        {
            GameDataManager.LatencyTime = (float)(0 - Engine.Device.AudioDelay);
        }
    }

    public void LoadMusic(AudioClip? clip, bool isLoop = false)
    {
        (musicSource.Clip, musicSource.Loop) = (clip, isLoop);
        (startPosition, startTime, syncCheckPosition, isPaused) = (0, null, null, false);
    }

    public void Reset() => LoadMusic(null);

    /// <summary>Has the song's beginning heard after a delay, allowing for the stored latency.</summary>
    public void PlayMusic(double delay) => SetPosition(-(GameDataManager.LatencyTime + delay), andStop: false);

    /// <summary>Plays on at once from where the music stands.</summary>
    public void PlayMusic() => SetPosition(PlayTime, andStop: false);

    public void PauseMusic()
    {
        if (startTime is not null)
        {
            musicSource.Pause();
            (startPosition, startTime, isPaused) = (GameTime, null, true);
        }
    }

    public void UnPauseMusic()
    {
        if (isPaused)
        {
            musicSource.Resume();
            (startTime, isPaused) = (Engine.Time.Now, false);
        }
    }

    public void SetPosition(double position, bool andStop)
    {
        musicSource.PlayFrom(position);
        (startPosition, startTime, isPaused) = (position, Engine.Time.Now, false);
        syncCheckPosition = Math.Max(position, 0) + SyncCheckDelay;
        if (andStop)
        {
            PauseMusic();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        musicSource.KeepsTime = true;
        Engine.Scenes.Keep(Owner);
    }

    protected override void OnTick()
    {
        if (IsPlaying && PlayTime >= syncCheckPosition)
        {
            syncCheckPosition = null;
            CheckSync();
        }
    }

    protected override void OnDestroy() => musicSource.Dispose();

    private void CheckSync()
    {
        var difference = GameTime - PlayTime;

        // Asked first, because even a line that is never printed would box its numbers in the middle of a song.
        if (GameLog.DebugLevel <= EDebugLevel.Debug)
        {
            GameLog.Debug("[Latency] Hard Time Diff{0} {1} time {2}", difference, GameTime - startPosition, PlayTime);
        }

        if (Math.Abs(difference) > SyncTolerance)
        {
            musicSource.Position = GameTime;
        }
    }
}
