/*
 * Writes one line of each level while a console log and a file log are both listening, then
 * compares what each kept.
 */
using Quadrille.Host.Logging;

namespace Quadrille.Tests.Host.Logging;

public sealed class ConsoleLogTests
{
    [IsolatedFact]
    public void The_console_shows_warnings_and_errors_and_the_file_keeps_every_line()
    {
        using var folder = new TempFolder();
        using var console = new StringWriter();
        // Both logs are closed before their output is read.
        using (new ConsoleLog(console))
        using (new FileLog(folder.Path, TimeProvider.System))
        {
            HostLog.Info("the atlas ui is loaded");
            HostLog.Warning("the audio device ran dry");
            HostLog.Error("a sprite is missing");
        }

        Assert.Equal(
            ["Warning: the audio device ran dry", "Error: a sprite is missing"],
            console.ToString().Split(console.NewLine, StringSplitOptions.RemoveEmptyEntries));
        var file = File.ReadAllLines(Path.Combine(folder.Path, FileLog.FileName));
        // Only the first three spaces split a line, so the message keeps its own; padding after
        // the level is trimmed.
        Assert.Equal(
            ["the atlas ui is loaded", "the audio device ran dry", "a sprite is missing"],
            file.Select(line => line.Split(' ', 4)[3].TrimStart()));
    }
}
