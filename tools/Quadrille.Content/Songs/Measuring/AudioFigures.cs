using Quadrille.Game.Notes;
using Quadrille.Host.Audio;

namespace Quadrille.Content.Songs.Measuring;

/// <summary>What is heard in a song's audio file, decoded as the game decodes it.</summary>
/// <param name="Seconds">The length.</param>
/// <param name="Lufs">The integrated loudness.</param>
/// <param name="Peak">The largest sample, where 1 is full scale.</param>
/// <param name="Onsets">For each row of tiles, its time and the seconds by which its note begins later.</param>
internal sealed record AudioFigures(double Seconds, double Lufs, float Peak, List<(float Time, double Lateness)> Onsets)
{
    public const double TargetLoudness = -16;

    private const double LoudnessTolerance = 1.5;
    private const double OnsetTolerance = 0.015;
    private const float ClippingPeak = 0.999f;
    private const int ShortestSeconds = 60;
    private const int LongestSeconds = 110;

    public static AudioFigures Measure(byte[] audioFile, List<TileData> tiles)
    {
        var clip = AudioClip.Load(audioFile);
        var sound = clip.ReadFrames();
        var onsets =
            from tile in tiles
            from note in tile.Notes
            select (tile.TimeAppear, OnsetFinder.Lateness(sound, tile.TimeAppear, note.NodeID));
        var peak = sound.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        return new AudioFigures(clip.Length, Loudness.Of(sound), peak, [.. onsets]);
    }

    public IEnumerable<string> Faults()
    {
        if (Seconds is < ShortestSeconds or > LongestSeconds)
        {
            yield return $"The length is not from {ShortestSeconds} to {LongestSeconds} seconds.";
        }

        if (Math.Abs(Lufs - TargetLoudness) > LoudnessTolerance)
        {
            yield return "The loudness is uneven.";
        }

        if (Peak >= ClippingPeak)
        {
            yield return "The audio clips.";
        }

        foreach (var (time, lateness) in Onsets.Where(onset => Math.Abs(onset.Lateness) > OnsetTolerance))
        {
            yield return $"The note at {time:F2} s is {lateness * 1000:F0} ms off its tile.";
        }
    }

    public override string ToString()
    {
        var milliseconds = Onsets.Select(onset => Math.Abs(onset.Lateness) * 1000).Order().ToList();
        return $"seconds={Seconds:F0} lufs={Lufs:F1} peak_db={20 * Math.Log10(Peak):F1} "
            + $"onset_median_ms={milliseconds[milliseconds.Count / 2]:F1} onset_worst_ms={milliseconds[^1]:F1}";
    }
}
