using System.Net;
using Quadrille.Game.Core;
using Quadrille.Host.Net;

namespace Quadrille.Game.Resources;

/// <summary>
/// Writes a download into a partial file, which a later attempt resumes and only a whole one that agrees with its list
/// renames. It runs on the transfer's thread.
/// </summary>
/// <param name="path">Where the finished file goes.</param>
/// <param name="listedHash">What the version list expects, or "" when it does not say.</param>
/// <param name="listedSize">What the version list expects, or 0 when it does not say.</param>
/// <param name="freeBytes">The free space of the disk, asked before every chunk.</param>
internal sealed class DownloadTaskHandler(string path, string listedHash, long listedSize, Func<long> freeBytes)
    : IHttpReceiver
{
    public const string PartialSuffix = ".temp";

    /// <summary>Beside a partial file: the hash that the list gave when it was begun.</summary>
    public const string BegunForSuffix = ".hash";

    private readonly string partialPath = path + PartialSuffix;
    private FileStream? partial;
    private long present;
    private bool discard;

    private string BegunForPath => partialPath + BegunForSuffix;

    /// <summary>The hash of the finished file.</summary>
    public string Hash { get; private set; } = "";

    public long? Open()
    {
        if (new FileInfo(partialPath) is not { Exists: true } earlier)
        {
            return 0;
        }

        // Resumed, it would splice two versions of the file together.
        if (BegunFor() != listedHash)
        {
            GameLog.Debug("(DownTaskHandler) The list has changed since {0} was begun", partialPath);
            DeletePartial();
            return 0;
        }

        return earlier.Length;
    }

    public void Begin(long offset, long? length)
    {
        GameLog.Debug("(ResmgrNative)Total File Size  {0}  {1} {0}", length ?? 0, offset);
        present = offset;
        if (length is { } announced)
        {
            Refuse(offset + announced, freeBytes() - announced);
        }

        FileUtility.CheckFileAndCreateDirWhenNeeded(partialPath);

        // A server that ignores the range sends the file from its start, which must not be appended.
        var mode = offset == 0 ? FileMode.Create : FileMode.Append;
        partial = new FileStream(partialPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (offset == 0)
        {
            WriteBegunFor();
        }
    }

    public void Write(ReadOnlySpan<byte> chunk)
    {
        Refuse(present + chunk.Length, freeBytes() - chunk.Length);
        try
        {
            partial!.Write(chunk);
        }
        catch (IOException)
        {
            // The disk filled in spite of the reserve, from elsewhere: what is written here is the first to go.
            discard = true;
            throw;
        }

        present += chunk.Length;
    }

    public byte[] Complete()
    {
        partial!.Flush(flushToDisk: true);
        partial.Dispose();
        var bytes = File.ReadAllBytes(partialPath);
        if (bytes.Length == 0)
        {
            discard = true;
            return [];
        }

        Hash = ResInfo.HashOf(bytes);
        if ((listedSize > 0 && bytes.Length != listedSize) || (listedHash.Length > 0 && Hash != listedHash))
        {
            discard = true;
            throw new IOException(
                $"The file does not match its list: it has {bytes.Length} bytes and the hash {Hash}, where the list "
                + $"gives {listedSize} and {listedHash}.");
        }

        FileUtility.SafeDeleteFile(BegunForPath);
        if (!FileUtility.SafeRenameFile(partialPath, path))
        {
            GameLog.Debug("(DownTaskHandler) Download Failure " + partialPath);
            return [];
        }

        return bytes;
    }

    public void Refused(int status)
    {
        if (status == (int)HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            DeletePartial();
        }
    }

    public void Dispose()
    {
        partial?.Dispose();
        if (discard)
        {
            DeletePartial();
        }
    }

    /// <summary>Stops a transfer that would grow the file past its list or eat into the reserve.</summary>
    private void Refuse(long fileBytes, long freeAfterwards)
    {
        if (listedSize > 0 && fileBytes > listedSize)
        {
            discard = true;
            throw new IOException($"The file grows past the {listedSize} bytes that its list gives.");
        }

        if (freeAfterwards < FreeSpace.ReservedBytes)
        {
            discard = true;
            throw new IOException("The download would leave too little free disk space.");
        }
    }

    private string BegunFor() => File.Exists(BegunForPath) ? File.ReadAllText(BegunForPath) : "";

    private void WriteBegunFor()
    {
        if (listedHash.Length > 0)
        {
            File.WriteAllText(BegunForPath, listedHash);
        }
        else
        {
            FileUtility.SafeDeleteFile(BegunForPath);
        }
    }

    private void DeletePartial()
    {
        FileUtility.SafeDeleteFile(partialPath);
        FileUtility.SafeDeleteFile(BegunForPath);
    }
}
