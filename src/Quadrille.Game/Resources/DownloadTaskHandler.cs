using Quadrille.Game.Core;
using Quadrille.Host.Logging;
using Quadrille.Host.Net;

namespace Quadrille.Game.Resources;

/// <summary>
/// Writes a download into a partial file, which a later attempt resumes only when it is provably of the same version,
/// and which only a whole file that agrees with its list renames. It runs on the transfer's thread.
/// </summary>
/// <param name="path">Where the finished file goes.</param>
/// <param name="listedHash">What the version list expects, or "" when it does not say.</param>
/// <param name="listedSize">What the version list expects, or 0 when it does not say.</param>
/// <param name="freeBytes">The free space of the disk, asked before every chunk.</param>
internal sealed class DownloadTaskHandler(string path, string listedHash, long listedSize, Func<long> freeBytes)
    : IHttpReceiver
{
    public const string PartialSuffix = ".temp";

    /// <summary>
    /// Beside a partial file: the hash that the list gave when it was begun, and on a second line what the server named
    /// that version by. A game that knows only the first line takes any other text for another hash, and starts again.
    /// </summary>
    public const string BegunForSuffix = ".hash";

    /// <summary>Several times the longest song, where a list gives no size: past it, an answer is not a song.</summary>
    public const long MaxUnlistedBytes = 32 << 20;

    private readonly string partialPath = path + PartialSuffix;
    private FileStream? partial;
    private HttpValidator? resumedFor;
    private long present;
    private bool discard;
    private bool isResumable;

    private string BegunForPath => partialPath + BegunForSuffix;

    private long MaxBytes => listedSize > 0 ? listedSize : MaxUnlistedBytes;

    /// <summary>The hash of the finished file.</summary>
    public string Hash { get; private set; } = "";

    public HttpResume? Open()
    {
        if (new FileInfo(partialPath) is not { Exists: true } earlier)
        {
            return new HttpResume(0);
        }

        // The list vouches for a partial file begun for the hash that it gives still; where it gives none, only the
        // server can, by the version it named then. Anything else would splice two versions of the file together.
        var (hash, validator) = BegunFor();
        if (listedHash.Length > 0 ? hash != listedHash : validator is null)
        {
            GameLog.Debug(
                "(DownTaskHandler) Nothing vouches that {0} is of the version that is wanted",
                LogText.Escape(partialPath));
            DeletePartial();
            return new HttpResume(0);
        }

        (resumedFor, isResumable) = (validator, true);
        return new HttpResume(earlier.Length, validator);
    }

    public void Begin(HttpBody body)
    {
        GameLog.Debug("(ResmgrNative)Total File Size  {0}  {1} {0}", body.Length ?? 0, body.Offset);
        present = body.Offset;
        if (body.Offset > 0 && resumedFor is { } begun && body.Validator != begun)
        {
            Reject("The server sent the rest of another version of the file than was begun.");
        }

        // An empty file is told apart by the caller.
        if (listedSize > 0 && body.FileLength is > 0 and var total && total < listedSize)
        {
            Reject($"The file does not match its list: the server gives it {total} bytes, where the list gives "
                + $"{listedSize}.");
        }

        if (body.Length is { } announced)
        {
            Refuse(Math.Max(body.Offset + announced, body.FileLength ?? 0), freeBytes() - announced);
        }

        FileUtility.CheckFileAndCreateDirWhenNeeded(partialPath);

        // A server that ignores the range, or has another version than the one begun, sends the file from its start,
        // which must not be appended.
        var mode = body.Offset == 0 ? FileMode.Create : FileMode.Append;
        partial = new FileStream(partialPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (body.Offset == 0)
        {
            WriteBegunFor(body.Validator);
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
            Reject(
                $"The file does not match its list: it has {bytes.Length} bytes and the hash {Hash}, where the list "
                + $"gives {listedSize} and {LogText.Escape(listedHash)}.");
        }

        FileUtility.SafeDeleteFile(BegunForPath);
        if (!FileUtility.SafeRenameFile(partialPath, path))
        {
            GameLog.Debug("(DownTaskHandler) Download Failure {0}", LogText.Escape(partialPath));
            return [];
        }

        return bytes;
    }

    /// <summary>A refused answer keeps nothing, or the next attempt would ask the same and be refused again.</summary>
    public void Refused(int status) => discard = true;

    public void Dispose()
    {
        partial?.Dispose();

        // A partial file that nothing vouches for could never be resumed.
        if (discard || !isResumable)
        {
            DeletePartial();
        }
    }

    /// <summary>Stops a transfer that would grow the file past its list or bound, or eat into the reserve.</summary>
    private void Refuse(long fileBytes, long freeAfterwards)
    {
        if (fileBytes > MaxBytes)
        {
            Reject(listedSize > 0
                ? $"The file grows past the {listedSize} bytes that its list gives."
                : $"The file grows larger than {MaxUnlistedBytes} bytes, which no song needs.");
        }

        if (freeAfterwards < FreeSpace.ReservedBytes)
        {
            Reject("The download would leave too little free disk space.");
        }
    }

    private void Reject(string why)
    {
        discard = true;
        throw new IOException(why);
    }

    private (string Hash, HttpValidator? Validator) BegunFor()
    {
        var lines = File.Exists(BegunForPath) ? File.ReadAllText(BegunForPath).Split('\n') : [""];
        return (lines[0], lines is [_, var validator, ..] ? HttpValidator.Parse(validator) : null);
    }

    private void WriteBegunFor(HttpValidator? validator)
    {
        isResumable = listedHash.Length > 0 || validator is not null;
        if (isResumable)
        {
            File.WriteAllText(BegunForPath, validator is null ? listedHash : $"{listedHash}\n{validator.Line}");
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
