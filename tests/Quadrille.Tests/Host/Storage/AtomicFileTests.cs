/*
 * Watches the system calls of a file replacement to see that the folder is synced after the
 * rename. ReplaceOnce runs in a child process under strace, which writes a trace that the test
 * then searches for the rename, a later opening of the folder and an fsync of that handle.
 */
using System.Text.RegularExpressions;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Host.Storage;

public sealed partial class AtomicFileTests : IDisposable
{
    private const string Tracer = "/usr/bin/strace";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void AReplaceSyncsItsFolderAfterTheRenameSoThatAPowerCutCannotUndoIt()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Tracer))
        {
            throw new SkipTestException($"The system calls are watched with {Tracer}, which this machine lacks.");
        }

        var trace = folder["trace"];
        var target = folder["data/prefs.json"];
        using (var child = new ChildProcess(
            ReplaceOnce, target, Tracer, "-f", "-o", trace, "-e", "trace=openat,rename,renameat,renameat2,fsync"))
        {
            Assert.Equal("replaced", child.ReadLine());
        }

        var calls = File.ReadLines(trace).ToList();
        var renamed = calls.FindIndex(call => call.Contains("rename") && call.Contains($"\"{target}\""));
        Assert.True(renamed >= 0, "The file was never renamed into place.");
        // The search starts at the rename, because syncing the folder earlier would not cover it.
        // The handle ties the fsync to this folder rather than to some file.
        var opened = calls.Skip(renamed)
            .Select(call => OpenedFolder().Match(call))
            .FirstOrDefault(match => match.Success && match.Groups["path"].Value == folder["data"]);
        Assert.NotNull(opened);
        Assert.Contains(calls.Skip(renamed), call => call.Contains($"fsync({opened.Groups["handle"].Value})"));
    }

    private static void ReplaceOnce(string path)
    {
        AtomicFile.Write(path, "first");
        // The second write finds a file already there, so it is a true replacement.
        AtomicFile.Write(path, "second");
        Console.WriteLine("replaced");
    }

    /// <summary>
    /// A failed open returns -1, which the digits don't match. A line ending in
    /// `O_RDONLY|O_CLOEXEC) = 5` gives the handle 5.
    /// </summary>
    [GeneratedRegex("""openat\(AT_FDCWD, "(?<path>[^"]+)", O_RDONLY[^)]*\) = (?<handle>\d+)""")]
    private static partial Regex OpenedFolder();
}
