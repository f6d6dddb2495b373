using System.Globalization;
using System.Runtime.InteropServices;

namespace Quadrille.Driver.Syncing;

/// <summary>A tile as the game placed it: its column, and the moment of the song when it reaches its place.</summary>
public readonly record struct PlacedTile(int Index, int Column, double Time);

/// <summary>A tile in a frame of the game, with the height of its lower edge in field units.</summary>
public readonly record struct ShownTile(int Index, int Column, float Y);

/// <summary>One frame of the game: when it ran, where the music then was, and where it put the tiles.</summary>
public readonly record struct PerformedFrame(
    double WallTime, double SongTime, bool IsPlaying, IReadOnlyList<ShownTile> Tiles)
{
    public PerformedFrame(double wallTime, double songTime, bool isPlaying)
        : this(wallTime, songTime, isPlaying, [])
    {
    }
}

/// <summary>What <see cref="PerformanceLog"/> wrote of one song, read back.</summary>
public sealed record Performance(
    IReadOnlyList<PlacedTile> Tiles,
    IReadOnlyList<PerformedFrame> Frames,
    float[] Source,
    int SampleRate,
    double Speed)
{
    public const string TilesFile = "tiles.tsv";
    public const string FramesFile = "frames.tsv";
    public const string FactsFile = "facts.tsv";
    public const string SourceFile = "source.f32";

    public static Performance Read(string folder)
    {
        var tiles = Rows(folder, TilesFile)
            .Select(row => new PlacedTile(Whole(row[0]), Whole(row[1]), Number(row[2])))
            .ToList();
        var frames = Rows(folder, FramesFile)
            .Select(row => new PerformedFrame(
                Number(row[0]), Number(row[1]), row[2] == "1", [.. row[3..].Select(Shown)]))
            .ToList();
        var facts = Rows(folder, FactsFile).Single();
        var source = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(folder, SourceFile))).ToArray();
        return new Performance(tiles, frames, source, (int)Number(facts[0]), Number(facts[1]));
    }

    private static ShownTile Shown(string text)
    {
        var parts = text.Split(':');
        return new ShownTile(Whole(parts[0]), Whole(parts[1]), (float)Number(parts[2]));
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static IEnumerable<string[]> Rows(string folder, string file) =>
        File.ReadLines(Path.Combine(folder, file)).Where(line => line.Length > 0).Select(line => line.Split('\t'));
}
