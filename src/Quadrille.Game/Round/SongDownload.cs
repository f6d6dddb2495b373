using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Round;

/// <summary>One attempt to bring a song's note file and audio into memory, from the disk or from the server.</summary>
internal sealed class SongDownload
{
    /// <summary>The part of the loading bar that the files take.</summary>
    private const float BarShare = 0.8f;

    private const float LeastShown = 0.1f;

    private readonly Fetch notes = new();
    private readonly Fetch? audio;

    public SongDownload(SongData song)
    {
        if (song.Type is SONGTYPE.MUSIC or SONGTYPE.REMIX or SONGTYPE.DRUM)
        {
            audio = new Fetch();
            ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song), audio.Answer, audio.Report);
        }

        ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), notes.Answer, notes.Report);
    }

    public bool IsAnswered => notes.IsLoaded is not null && audio is not { IsLoaded: null };

    public bool IsLoaded => notes.IsLoaded == true && audio is null or { IsLoaded: true };

    /// <summary>Something is coming over the network, so a percentage is worth showing.</summary>
    public bool IsTransferring => notes.IsTransferring || audio is { IsTransferring: true };

    public float BarValue => Math.Max(BarShare * Math.Min(notes.Progress, audio?.Progress ?? 1), LeastShown);

    private sealed class Fetch
    {
        /// <summary>Null until the answer comes.</summary>
        public bool? IsLoaded { get; private set; }

        public float Progress { get; private set; }

        public bool IsTransferring { get; private set; }

        public void Answer(object? file) => (IsLoaded, Progress) = (file is not null, 1);

        public void Report(float progress) => (Progress, IsTransferring) = (progress, IsTransferring || progress < 1);
    }
}
