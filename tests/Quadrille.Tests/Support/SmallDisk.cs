using System.Diagnostics;

namespace Quadrille.Tests.Support;

/// <summary>A real file system of its own, mounted in a temporary folder until disposed.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    /// <exception cref="SkipTestException">The machine does not let this process mount one.</exception>
    public SmallDisk(int mebibytes)
    {
        var refusal = OperatingSystem.IsLinux()
            ? Run("mount", "-t", "tmpfs", "-o", $"size={mebibytes}m", "tmpfs", Path)
            : "this is not Linux";
        if (refusal is not null)
        {
            mountPoint.Dispose();
            throw new SkipTestException($"A small disk could not be mounted here: {refusal}");
        }
    }

    public string Path => mountPoint.Path;

    public long FreeBytes => new DriveInfo(Path).AvailableFreeSpace;

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        mountPoint.Dispose();
    }

    /// <summary>Answers null when the command succeeded, else why not.</summary>
    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : error.Trim();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return error.Message;
        }
    }
}
