using System.Text;
using Quadrille.Host.Logging;

namespace Quadrille.Host.Storage;

/// <summary>
/// A file of lines that only grows at its end, written off the calling thread. Before it would pass its cap it
/// becomes the ".old" file and starts again, so the pair holds the newest lines in at most twice the cap.
/// </summary>
public sealed class CappedFile : IDisposable
{
    public const string OldSuffix = ".old";

    private readonly string path;
    private readonly long maxBytes;
    private readonly LineQueue queue;
    private bool failing;

    public CappedFile(string path, long maxBytes)
    {
        this.path = Path.GetFullPath(path);
        this.maxBytes = maxBytes;
        queue = new LineQueue(TryWrite);
    }

    /// <summary>Safe from any thread.</summary>
    public void AppendLine(string line) => queue.Add(line);

    /// <summary>Waits until the lines appended so far are in the file.</summary>
    public void Flush() => queue.Flush();

    public void Dispose() => Flush();

    private void TryWrite(IReadOnlyList<string> lines)
    {
        try
        {
            Write(lines);
            failing = false;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // Said once: this may be the log's own file, where the complaint would fail and complain in turn.
            if (!failing)
            {
                failing = true;
                HostLog.Error($"{path} could not be written: {error.Message}");
            }
        }
    }

    private void Write(IReadOnlyList<string> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var file = Open();
        try
        {
            foreach (var line in lines)
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
                {
                    file.Dispose();
                    File.Move(path, path + OldSuffix, overwrite: true);
                    file = Open();
                }

                file.Write(bytes);
            }
        }
        finally
        {
            file.Dispose();
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
