using System.Net;
using Quadrille.Game.Core;
using Quadrille.Host.Net;

namespace Quadrille.Game.Resources;

/// <summary>
/// Writes a download into a partial file, which a later attempt resumes and only a whole one renames. It runs on the
/// transfer's thread.
/// </summary>
internal sealed class DownloadTaskHandler(string path) : IHttpReceiver
{
    public const string PartialSuffix = ".temp";

    private readonly string partialPath = path + PartialSuffix;
    private FileStream? partial;

    /// <summary>The hash of the finished file.</summary>
    public string Hash { get; private set; } = "";

    public long? Open() => new FileInfo(partialPath) is { Exists: true } earlier ? earlier.Length : 0;

    public void Begin(long offset, long? length)
    {
        GameLog.Debug("(ResmgrNative)Total File Size  {0}  {1} {0}", length ?? 0, offset);
        FileUtility.CheckFileAndCreateDirWhenNeeded(partialPath);

        // A server that ignores the range sends the file from its start, which must not be appended.
        var mode = offset == 0 ? FileMode.Create : FileMode.Append;
        partial = new FileStream(partialPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public void Write(ReadOnlySpan<byte> chunk) => partial!.Write(chunk);

    public byte[] Complete()
    {
        partial!.Flush(flushToDisk: true);
        partial.Dispose();
        if (!FileUtility.SafeRenameFile(partialPath, path) || FileUtility.LoadFile(path) is not { } bytes)
        {
            GameLog.Debug("(DownTaskHandler) Download Failure " + partialPath);
            return [];
        }

        Hash = ResInfo.HashOf(bytes);
        return bytes;
    }

    public void Refused(int status)
    {
        if (status == (int)HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            FileUtility.SafeDeleteFile(partialPath);
        }
    }

    public void Dispose() => partial?.Dispose();
}
