using Quadrille.Content.Songs.Arranging;
using Quadrille.Content.Songs.Recording;
using Quadrille.Content.Songs.Scores;
using Quadrille.Game.Tables;
using Quadrille.Host.Commands;

namespace Quadrille.Content.Songs;

/// <summary>Makes each song's note file and audio from its score. The results are committed beside the score.</summary>
internal static class SongsCommand
{
    /// <summary>Where Debian's fluid-soundfont-gm puts it.</summary>
    private const string UsualSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Command Definition { get; } = new(
        "songs",
        $"{SongFolder.Usage} [--sound-font FILE]",
        arguments => SongFolder.ForEach(
            arguments, song => Make(song, arguments.Optional("--sound-font") ?? UsualSoundFont)));

    private static string Make(SongFolder song, string soundFont)
    {
        if (song.Row is not { Type: SONGTYPE.REMIX, TickPerTile: > 0 })
        {
            throw new SongException($"Its row needs the Type {(int)SONGTYPE.REMIX} and a positive TickPerTile.");
        }

        var arrangement = new Arrangement(Score.Read(File.ReadAllText(song.ScorePath)));
        var notes = new TileChart(arrangement, song.Row.TickPerTile).ToNoteFile();
        var studio = new Studio(arrangement, soundFont);
        var isRecorded = File.Exists(song.AudioPath) && studio.IsRecordedIn(File.ReadAllBytes(song.AudioPath));
        if (!isRecorded)
        {
            File.WriteAllBytes(song.AudioPath, studio.Record());
        }

        // Last, so that a failed recording does not leave new tiles with old music.
        File.WriteAllBytes(song.NotesPath, notes);
        return isRecorded ? "audio unchanged" : "recorded";
    }
}
