using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Game.Screens.Play;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Sound;

/// <summary>Plays the sound effects and the menus' music. A round's music is <see cref="SuperSound"/>'s.</summary>
public sealed class SoundManager : Component
{
    private const string SfxPath = "Sounds/SoundFx/";

    private readonly HashSet<string> loadingSongs = [];
    private AudioClip?[] sfxClips = [];
    private MusicPlayers music = null!;
    private Routine? crossfade;
    private string currentSong = "";

    /// <summary>Each is named as its file is.</summary>
    public enum Sound
    {
        click,
        revive,
        play,
        success,
        collect,
        death,
        cheer,
        star,
        game_star,
        over,
    }

    /// <summary>Null while no loaded scene has one, and then callers go without their sound.</summary>
    public static SoundManager? Instance =>
        field is { IsDestroyed: false } ? field : field = Engine.Scenes.Find<SoundManager>();

    /// <summary>The effects switch. Setting it does not store it.</summary>
    public bool SfxOn { get; set; }

    /// <summary>The music switch. Setting it neither stores it nor stops or starts what is playing.</summary>
    public bool MusicOn
    {
        get => music.IsOn;
        set => music.IsOn = value;
    }

    public SoundSource? CurrentMusicAudioSource => music.Current;

    /// <summary>How much has arrived of the song that was asked for last, from 0 to 1.</summary>
    public float LoadProgress { get; private set; }

    internal EffectPlayers Effects { get; private set; } = null!;

    private static bool IsPlayScreenShown => GamePlayWnd.Existing is { Visible: true };

    /// <summary>The sound with which every button answers.</summary>
    public static void Click() => Instance?.Play(Sound.click);

    public void Play(Sound sound, bool ignoreSfxOff = false, float pitch = 1f)
    {
        if ((SfxOn || ignoreSfxOff) && sfxClips[(int)sound] is { } clip)
        {
            Effects.Play(clip, pitch);
        }
    }

    /// <summary>Loads a song's audio and fades over to it. If it cannot be had, the music before it goes on.</summary>
    /// <param name="fadeLerpFactor">The share of the fade that a second covers.</param>
    public void PlayMusic(string? fileName, float fadeLerpFactor = 1f, bool loop = true)
    {
        var path = Const.GetSongPath(fileName);
        if (string.IsNullOrEmpty(fileName) || !MusicOn || path == currentSong || !loadingSongs.Add(path))
        {
            return;
        }

        LoadProgress = 0;
        ResourceManager.Instance.LoadAudio(path, OnLoad, progress => LoadProgress = progress);

        void OnLoad(AudioClip? clip)
        {
            loadingSongs.Remove(path);
            if (clip is not null && !IsPlayScreenShown)
            {
                CrossfadeMusic(path, fadeLerpFactor, loop);
            }
        }
    }

    /// <summary>Fades over to a song whose audio is already loaded, by its name or its path.</summary>
    public void CrossfadeMusic(string fileName, float fadeLerpFactor = 1f, bool loop = true)
    {
        var path = ResourceManager.SongPath(fileName);
        if (!MusicOn || path == currentSong)
        {
            return;
        }

        crossfade?.Stop();
        currentSong = path;
        if (ResourceManager.Instance.LoadAudio(path) is { } clip)
        {
            crossfade = StartRoutine(music.CrossfadeTo(clip, fadeLerpFactor, loop));
        }
        else
        {
            GameLog.Debug("[SoundManager] Can Not Find The Audio " + path);
        }
    }

    public void StopMusic()
    {
        crossfade?.Stop();
        currentSong = "";
        music.Clear();
    }

    public void PauseMusic() => music.Incoming?.Pause();

    public void UnpauseMusic() => music.Incoming?.Resume();

    /// <summary>Flips <see cref="MusicOn"/>, and stops or starts the music with it. It is not stored.</summary>
    public void SwitchMusicState() => music.Switch();

    /// <param name="fileName">A song's path, from <see cref="Const.GetSongPath"/>.</param>
    public PlayState GetPlayState(string fileName)
    {
        if (loadingSongs.Contains(fileName))
        {
            return PlayState.Load;
        }

        return MusicOn && fileName == currentSong ? PlayState.Play : PlayState.Stop;
    }

    /// <summary>Fills a span whose length is a power of two. With no current music it is left alone: false.</summary>
    public bool GetSpectrum(Span<float> magnitudes)
    {
        music.Current?.GetSpectrum(magnitudes);
        return music.Current is not null;
    }

    protected override void OnCreate()
    {
        sfxClips = [.. Enum.GetNames<Sound>().Select(name => BuiltInSounds.Load(SfxPath + name))];
        SfxOn = GameDataManager.SfxOn;
        Effects = new EffectPlayers();
        music = new MusicPlayers(GameDataManager.MusicOn);
    }

    protected override void OnDestroy()
    {
        Effects.Dispose();
        music.Dispose();
    }
}
