using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Notes;
using Quadrille.Game.Resources;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Round;

/// <summary>The steps of loading one song, as the loading screen shows them.</summary>
internal sealed class SongLoading
{
    private const float StepSeconds = 0.1f;
    private const float BarSeconds = 0.5f;
    private const float HintSeconds = 2;

    /// <summary>
    /// How long the files may take, from the moment that the song is asked for, so that the player is home with the
    /// hint within 90 seconds whatever the server does. The download queue gives up sooner on any one request; this
    /// counts the time that the song's requests wait for their turn too.
    /// </summary>
    private const double MostFetchSeconds = 85;

    private readonly SongData song;
    private readonly double askedAt = Engine.Time.Now;
    private AudioClip? music;

    /// <summary>Puts the loading screen in the place of every other.</summary>
    public SongLoading(SongData song)
    {
        this.song = song;
        if (LoadingWnd.Existing is { } open)
        {
            open.Show();
        }
        else
        {
            LoadingWnd.Instance.Open();
        }

        LoadingWnd.Instance.ShowText(false);
        LoadingWnd.Instance.ShowImage();
        WindowManager.CloseAll<LoadingWnd>();
        ShowProgress(0.2f, seconds: 3);
    }

    /// <summary>The files are in memory, and the notes give tiles.</summary>
    public bool HasSucceeded { get; private set; }

    public static IEnumerable<Wait> Close()
    {
        ShowProgress(1, BarSeconds);
        yield return Wait.Seconds(BarSeconds);
        LoadingWnd.Existing?.Close();
    }

    /// <summary>Brings the files into memory, or shows the hint once they cannot be had in time.</summary>
    public IEnumerable<Wait> Fetch()
    {
        var download = new SongDownload(song);
        yield return Wait.Seconds(StepSeconds);
        for (var shown = 0f; !download.IsAnswered && Engine.Time.Now - askedAt < MostFetchSeconds;)
        {
            LoadingWnd.Existing?.ShowText(download.IsTransferring);
            if (download.BarValue != shown)
            {
                ShowProgress(shown = download.BarValue, BarSeconds);
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(StepSeconds);
        if (download.IsLoaded)
        {
            TileDataManager.GenerateTiles(song, (_, _) => HasSucceeded = true, _ =>
            {
                HasSucceeded = false;
                ResourceManager.Instance.ForgetNote(Const.GetNotePath(song.Note));
            });
        }
        else
        {
            HintBoxWnd.Show(LanguageManager.GetValidatedString("netconnectionfailedpleasetrylater"));
            yield return Wait.Seconds(HintSeconds);
        }
    }

    public IEnumerable<Wait> LoadScene(string name)
    {
        music = song.Type > SONGTYPE.PIANO ? ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song)) : null;
        SuperSound.Instance?.LoadMusic(music);
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), _ => { });
        var scene = Engine.Scenes.Load(name);
        ShowProgress(0.99f, seconds: 1);
        yield return Wait.Until(() => scene.IsDone);
    }

    /// <summary>Waits until the whole song is decoded, so that none of that work is left for the round.</summary>
    public IEnumerable<Wait> AwaitMusic()
    {
        var isDecoded = music is null;
        music?.WhenDecoded(() => isDecoded = true);
        yield return Wait.Until(() => isDecoded);
    }

    private static void ShowProgress(float value, float seconds) => LoadingWnd.Existing?.UpdateProgress(value, seconds);
}
