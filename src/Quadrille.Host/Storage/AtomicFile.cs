using System.Text;

namespace Quadrille.Host.Storage;

/// <summary>
/// Replaces a file so that a crash or a power cut leaves either the old or the new one, whole. It waits for the disk,
/// so keep it off the frame, and write any one path from one thread at a time.
/// </summary>
public static class AtomicFile
{
    public const string DraftSuffix = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = path + DraftSuffix;
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(folder);
        }
        catch when (File.Exists(draft))
        {
            // On a full disk half a draft would hold on to the last free bytes.
            File.Delete(draft);
            throw;
        }
    }
}
