/*
 * Gathers a song's frames in memory and writes them as the files that Performance.Read parses.
 * Look, called once a frame, fills parallel arrays that share the frame counter as their index,
 * while a dictionary keeps the column and time of the tiles seen. Write comes after the song: it
 * turns the arrays into text and adds the music as mono samples. Field order, separators and
 * number formats must stay in step with Performance.Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Quadrille.Driver.Playing;
using Quadrille.Game.Round;
using Quadrille.Game.Sound;
using Quadrille.Host.Audio;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// What the game did in each frame of a song, by the wall clock that the recorder stamps its frames with. Room for
/// it is taken before the song, so that the log itself allocates nothing while the music plays.
/// </summary>
internal sealed class PerformanceLog
{
    /// <summary>
    /// 131072 frames, about 36 minutes at 60 frames a second; later frames are dropped without an
    /// error.
    /// </summary>
    private const int MostFrames = 1 << 17;
    private const int MostTilesShown = 24;

    private readonly double[] wallTimes = new double[MostFrames];
    private readonly double[] songTimes = new double[MostFrames];
    private readonly bool[] playing = new bool[MostFrames];
    private readonly int[] shownCounts = new int[MostFrames];
    /// <summary>
    /// One flat table with a stride of MostTilesShown: the third tile of frame 2 lies at 2 * 24 + 2
    /// = 50. shownCounts tells how many of a frame's 24 places are filled.
    /// </summary>
    private readonly ShownTile[] shown = new ShownTile[MostFrames * MostTilesShown];
    private readonly Dictionary<int, (int Column, float Time)> tiles = new(capacity: 4096);
    private int frames;

    public double SongLength { get; private set; }

    public float Speed { get; private set; }

    public void Look(GameController session)
    {
        var round = session.Gameplay;
        if (round.ListTilesData is { Count: > 0 } list)
        {
            SongLength = list[^1].TimeAppear;
        }

        if (frames < MostFrames && SuperSound.Instance is { IsReady: true } music)
        {
            var count = 0;
            foreach (var tile in session.Tiles.Active)
            {
                // Stands before the limit check, so a tile is still listed when its frame has no
                // place left for it. The first sighting wins.
                tiles.TryAdd(tile.TileIndex, (tile.IndexColumn, tile.Data.TimeAppear));
                if (count < MostTilesShown)
                {
                    var place = (frames * MostTilesShown) + count++;
                    shown[place] = new ShownTile(tile.TileIndex, tile.IndexColumn, tile.Y);
                }
            }

            shownCounts[frames] = count;
            Speed = round.CurrentRunSpeed;
            wallTimes[frames] = WallClock.Now;
            songTimes[frames] = music.PlayTime;
            // The counter moves on last, since the arrays above are indexed by it.
            playing[frames++] = round.IsPlaying && music.IsPlaying;
        }
    }

    public void Write(string folder, AudioClip music)
    {
        Directory.CreateDirectory(folder);
        var text = new StringBuilder();
        foreach (var (index, (column, time)) in tiles.OrderBy(pair => pair.Key))
        {
            text.Append(CultureInfo.InvariantCulture, $"{index}\t{column}\t{time:R}\n");
        }

        File.WriteAllText(Path.Combine(folder, Performance.TilesFile), text.ToString());
        text.Clear();
        for (var i = 0; i < frames; i++)
        {
            // A row reads like 12.500000, 3.25, 1, 7:2:140.0, split by tabs, with one
            // index:column:height for each tile kept.
            text.Append(CultureInfo.InvariantCulture, $"{wallTimes[i]:F6}\t{songTimes[i]:R}\t{(playing[i] ? 1 : 0)}");
            foreach (var tile in shown.AsSpan(i * MostTilesShown, shownCounts[i]))
            {
                text.Append(CultureInfo.InvariantCulture, $"\t{tile.Index}:{tile.Column}:{tile.Y:F1}");
            }

            text.Append('\n');
        }

        File.WriteAllText(Path.Combine(folder, Performance.FramesFile), text.ToString());
        File.WriteAllText(
            Path.Combine(folder, Performance.FactsFile),
            string.Create(CultureInfo.InvariantCulture, $"{music.Format.SampleRate}\t{Speed:R}\n"));
        var decoded = music.ReadFrames();
        var mono = new float[decoded.Length];
        for (var i = 0; i < decoded.Length; i++)
        {
            // The mean of both channels: 0.5 and 0.1 give 0.3.
            mono[i] = (decoded[i].X + decoded[i].Y) / 2;
        }

        var bytes = MemoryMarshal.AsBytes(mono.AsSpan()).ToArray();
        File.WriteAllBytes(Path.Combine(folder, Performance.SourceFile), bytes);
    }
}
