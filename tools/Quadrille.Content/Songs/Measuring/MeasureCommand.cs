using Quadrille.Host.Commands;

namespace Quadrille.Content.Songs.Measuring;

/// <summary>Prints the figures of each song's committed files, and fails a song that misses a limit.</summary>
internal static class MeasureCommand
{
    public static Command Definition { get; } =
        new("measure", SongFolder.Usage, arguments => SongFolder.ForEach(arguments, Measure));

    private static string Measure(SongFolder song)
    {
        var (level, tiles) = song.BuildTiles();
        var chart = new ChartFigures(level, tiles);
        var audio = AudioFigures.Measure(File.ReadAllBytes(song.AudioPath), tiles);
        var faults = string.Join(' ', chart.Faults().Concat(audio.Faults()));
        return faults.Length == 0 ? $"{chart} {audio}" : throw new SongException($"{faults} {chart} {audio}");
    }
}
