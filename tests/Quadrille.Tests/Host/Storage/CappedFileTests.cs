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
        Assert.Equal(["Warning: two"], lines.Where(line => !line.Contains("could not be written")));
    }
}
