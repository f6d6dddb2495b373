/*
 * Ties catalogue rows to the files of each song and runs a command's work over them. ForEach reads
 * the catalogue from the source folder, picks the songs asked for and calls the job on each in
 * turn, turning failures into messages and an exit code. BuildTiles puts a stored note file
 * through the game's own tile generator.
 */
using Quadrille.Content.Packing;
using Quadrille.Game.Notes;
using Quadrille.Game.Tables;
using Quadrille.Host.Commands;

namespace Quadrille.Content.Songs;

/// <summary>A row of the catalogue, and the files of its song under content/songs.</summary>
internal sealed record SongFolder(string Slug, SongData Row, string Folder)
{
    public const string Usage = "[--source DIR] [--song SLUG]";

    public string ScorePath => Path.Combine(Folder, "score.abc");

    public string NotesPath => Path.Combine(Folder, "notes.mid");

    public string AudioPath => Path.Combine(Folder, "audio.mp3");

    public static List<SongFolder> Catalogue(string source) =>
    [
        .. SongTableStep.Read(new TableSource(Path.Combine(source, SongTableStep.Source)))
            .Select(song => new SongFolder(song.Slug, song.Row, Path.Combine(source, "songs", song.Slug))),
    ];

    /// <summary>Does a job for each song asked for, prints what it says, and answers the exit code.</summary>
    public static int ForEach(Arguments arguments, Func<SongFolder, string> job)
    {
        var exitCode = 0;
        try
        {
            var slug = arguments.Optional("--song");
            // Without --song the slug is null, so each song is compared with its own slug and all
            // match.
            var songs = Catalogue(arguments.Optional("--source") ?? "content")
                .FindAll(song => song.Slug == (slug ?? song.Slug));
            foreach (var song in songs.Count > 0 ? songs : throw new UsageException("The catalogue has no such song."))
            {
                // Failures are caught per song, so the rest still run; the exit code stays 1 even
                // if later songs succeed.
                try
                {
                    Console.WriteLine($"{song.Slug}: {job(song)}");
                }
                catch (Exception error) when (error is SongException or IOException or InvalidDataException)
                {
                    Console.Error.WriteLine($"{song.Slug}: error: {error.Message}");
                    exitCode = 1;
                }
            }
        }
        catch (ContentException error)
        {
            // Caught outside the loop, so no further songs are tried.
            Console.Error.WriteLine(error.Message);
            exitCode = 1;
        }

        return exitCode;
    }

    /// <summary>The tiles as the game builds them from the note file.</summary>
    public (LevelData Level, List<TileData> Tiles) BuildTiles()
    {
        (LevelData, List<TileData>) built = default;
        // The tiles arrive through a callback; a refusal becomes a SongException, which ForEach
        // reports when a job lets it through.
        TileDataManager.GenerateTiles(
            Row,
            File.ReadAllBytes(NotesPath),
            (level, tiles) => built = (level, tiles),
            _ => throw new SongException("The game refuses the note file."));
        return built;
    }
}
