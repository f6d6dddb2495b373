/*
 * Checks that log files stay within their size and lose only what they must. One test drives
 * CappedFile directly, and the others write through HostLog with a ConsoleLog and a FileLog
 * attached, then compare what reached the console and the folder.
 */
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Host.Storage;

public sealed class CappedFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeepsTheNewestLinesInOrderWithinItsCapAcrossLaunches()
    {
        var path = folder["logs/events"];
        var lines = Enumerable.Range(0, 95).Select(number => $"line {number:0000}").ToArray();
        foreach (var launch in lines.Chunk(48))
        {
            using var file = new CappedFile(path, maxBytes: 100);
            Array.ForEach(launch, file.AppendLine);
        }

        Assert.Equal(lines[80..90], File.ReadAllLines(path + CappedFile.OldSuffix));
        Assert.Equal(lines[90..], File.ReadAllLines(path));
    }

    [IsolatedFact]
    public void ALogFileThatCannotBeWrittenSaysSoOnceOnTheConsole()
    {
        // A folder under the log's own name makes the writing fail.
        Directory.CreateDirectory(folder[FileLog.FileName]);
        using var console = new StringWriter();
        using (new ConsoleLog(console))
        using (new FileLog(folder.Path, TimeProvider.System))
        {
            HostLog.Info("one");
            HostLog.Warning("two");
        }

        var lines = console.ToString().Split(console.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines, line => line.Contains("could not be written"));
        // Both messages fail to reach the file, yet there is one complaint. "one" is missing
        // because the console leaves out plain information.
        Assert.Equal(["Warning: two"], lines.Where(line => !line.Contains("could not be written")));
    }

    [IsolatedFact]
    public void ALineOfAnyLengthIsLoggedInPartAndTheFileKeepsItsCap()
    {
        var huge = "Ver:1\n" + new string('x', 3 << 20) + "🎵";
        using var console = new StringWriter();
        using (var recorder = new LogRecorder())
        using (new ConsoleLog(console))
        using (new FileLog(folder.Path, TimeProvider.System))
        {
            HostLog.Warning(huge);
            HostLog.Info("after");
            var logged = Assert.Single(recorder.Lines, line => line.StartsWith("Ver:1", StringComparison.Ordinal));
            Assert.InRange(logged.Length, HostLog.MaxLineLength, 2 * HostLog.MaxLineLength);
            // The cut is counted in UTF-16 units: the text has 6 + 3,145,728 + 2 of them, the
            // music note taking two.
            Assert.Contains($"({huge.Length - HostLog.MaxLineLength} more characters)", logged);
        }

        Assert.InRange(console.ToString().Length, 1, 2 * HostLog.MaxLineLength);
        // The limit leaves room for prefixes and the note about the cut, but is far below the
        // three million characters sent.
        Assert.InRange(new FileInfo(folder[FileLog.FileName]).Length, 1, 4 * HostLog.MaxLineLength);
        Assert.EndsWith("after", File.ReadAllLines(folder[FileLog.FileName])[^1], StringComparison.Ordinal);
    }
}
