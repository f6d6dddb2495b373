using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Game.Core;

/// <summary>Small chores on files and folders. The "safe" ones log a failure and answer false.</summary>
public static class FileUtility
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? LoadFile(string? filePath) => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

    public static void CheckFileAndCreateDirWhenNeeded(string filePath) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);

    public static bool SafeWriteAllBytes(string outFile, byte[] outBytes) => outFile.Length > 0 && Attempt(
        () => AtomicFile.Write(outFile, outBytes),
        error => $"SafeWriteAllBytes failed! path = {outFile} with err = {error}");

    public static bool SafeWriteAllText(string outFile, string outText) => outFile.Length > 0 && Attempt(
        () => AtomicFile.Write(outFile, outText),
        error => $"SafeWriteAllText failed! path = {outFile} with err = {error}");

    public static bool SafeDeleteFile(string filePath) => !Path.Exists(filePath) || Attempt(
        () => File.Delete(filePath),
        error => $"SafeDeleteFile failed! path = {filePath} with err: {error}");

    /// <summary>Replaces the destination in one step, so that a failure leaves it as it was.</summary>
    public static bool SafeRenameFile(string sourceFileName, string destFileName) => Attempt(
        () => File.Move(sourceFileName, destFileName, overwrite: true),
        error => $"SafeRenameFile failed! path = {sourceFileName} with err: {error}");

    /// <summary>Deletes a whole folder, read-only files too. A link goes; what it points at stays.</summary>
    public static void DeleteDirectory(string dirPath) => Delete(new DirectoryInfo(dirPath));

    internal static bool Attempt(Action chore, Func<string, string> complaint)
    {
        try
        {
            chore();
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // The path may hold a name from a server's list.
            GameLog.Error(LogText.Escape(complaint(error.Message)));
            return false;
        }
    }

    private static void Delete(FileSystemInfo entry)
    {
        if (entry.LinkTarget is null)
        {
            entry.Attributes &= ~FileAttributes.ReadOnly;
            foreach (var child in (entry as DirectoryInfo)?.GetFileSystemInfos() ?? [])
            {
                Delete(child);
            }
        }

        entry.Delete();
    }
}
