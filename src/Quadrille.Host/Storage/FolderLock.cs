using Microsoft.Win32.SafeHandles;
using Quadrille.Host.Logging;

namespace Quadrille.Host.Storage;

/// <summary>Keeps other processes out of a folder. The system lets go of it however the process ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "prefs.lock";
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly SafeFileHandle? handle;

    /// <exception cref="FolderInUseException">Someone else holds the folder.</exception>
    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // Where nothing can be written, two processes cannot harm each other.
            HostLog.Error($"The data folder {folder} cannot be written: {error.Message}");
        }
    }

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation
        : OperatingSystem.IsLinux() ? LinuxWouldBlock
        : BsdWouldBlock;

    public void Dispose() => handle?.Dispose();
}
