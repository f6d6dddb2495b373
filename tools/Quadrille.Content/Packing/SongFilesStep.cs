using Quadrille.Game.Core;
using Quadrille.Host.Audio;

namespace Quadrille.Content.Packing;

/// <summary>
/// Packs the audio (.mp3) and the note file (.mid, or a .json tile list) of each folder of content/songs under that
/// folder's name. Whatever else lies there, such as the score, does not ship.
/// </summary>
internal static class SongFilesStep
{
    public static void Run(ContentPack pack)
    {
        foreach (var folder in pack.SourceFolders("songs"))
        {
            var slug = Path.GetFileName(folder);
            foreach (var file in pack.SourceFiles(folder, "*"))
            {
                switch (Path.GetExtension(file))
                {
                    case ".mp3":
                        pack.Add(Const.GetSongPath(slug), ReadAudio(file), file);
                        break;
                    case ".mid":
                        pack.Add(ContentPack.NotePath(slug + ".mid"), File.ReadAllBytes(file), file);
                        break;
                    case ".json":
                        pack.Add(ContentPack.NotePath(slug), File.ReadAllBytes(file), file);
                        break;
                }
            }
        }
    }

    private static byte[] ReadAudio(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return AudioClip.TryLoad(bytes, out _) ? bytes : throw new ContentException(file, "This is not a whole MP3.");
    }
}
