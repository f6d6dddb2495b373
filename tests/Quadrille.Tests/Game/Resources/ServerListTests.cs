/*
 * Feeds the game version lists that are huge, malformed or full of control and direction
 * characters, and checks that the log stays short and escaped, that shipped files still load and
 * that long lists are not read on the frame's thread. The constructor ships one note file and
 * publishes a different one as version 2. Most tests then spoil a served list, launch, run
 * InitRemote to its end and read the log. One stops InitRemote half way instead, to load a file
 * while the lists are being compared.
 */
using System.Globalization;
using System.Text;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host.Logging;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

/// <summary>Lists of any size and content from a real server: what they cost the frame, and what reaches the log.</summary>
public sealed class ServerListTests : IDisposable
{
    private const string Jig = "Notes/jig.bytes";
    private const string List = "resources.ver.txt";

    /// <summary>Far more than the first lines and the counts that a list logs, and far fewer than its lines.</summary>
    private const int FewLines = 80;

    private readonly ResourceRig rig = new();

    public ServerListTests()
    {
        Ship((Jig, Bytes("shipped")));
        rig.Publish(2, ("Notes/reel.bytes", Bytes("added")));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The line counts include the "Ver:2" header: 5,000 short lines make 5,001, and 3,000 bad
    /// group lines with two good ones make 3,003. The random kinds have no counts, as their line
    /// breaks fall by chance.
    /// </summary>
    [IsolatedTheory]
    [InlineData("random bytes", null, null)]
    [InlineData("control characters", null, null)]
    [InlineData("short lines", 5_001, 5_000)]
    [InlineData("bad group lines", 3_003, 3_000)]
    [InlineData("one endless line", 1, 1)]
    public void A_bad_group_list_logs_a_few_lines_each_escaped_and_counts_the_rest(
        string kind, int? lines, int? badLines)
    {
        File.WriteAllBytes(rig.Served(Const.FileVersion), GroupList(kind));

        rig.WaitFor(rig.Launch().InitRemote);

        var logged = rig.Log.Lines.ToList();
        Assert.InRange(logged.Count, 1, FewLines);
        Assert.DoesNotContain(logged, IsRaw);
        var more = VersionListText.MostLinesLogged;
        // Comparing a null count gives false, so the random kinds skip these checks, as does the
        // single endless line.
        if (lines > more)
        {
            Assert.Contains($"(ver)Server Down File Data: {lines - more} more", logged);
            Assert.Contains($"(ver)Skipped {badLines - more} more lines of the group list", logged);
        }

        // The bad list must not cost the player a file that was shipped.
        Assert.Equal("shipped", rig.Note(Jig));
    }

    [IsolatedFact]
    public void A_group_list_of_many_groups_logs_the_first_of_them()
    {
        var groups = Enumerable.Range(0, 3_000).Select(group => $"group{group}|hash|1");
        // These 3,000 groups follow the two that publishing wrote, hence the 3,002 below.
        File.AppendAllText(rig.Served(Const.FileVersion), string.Join('\n', groups));

        rig.WaitFor(rig.Launch().InitRemote);

        Assert.InRange(rig.Log.Lines.Count(), 1, FewLines);
        Assert.Contains($"(ver)Groups: {3_002 - VersionListText.MostLinesLogged} more", rig.Log.Lines);
    }

    [IsolatedFact]
    public void The_names_of_files_that_a_server_adds_are_logged_escaped()
    {
        // Holds a right-to-left override, a line separator, a paragraph separator, a right-to-left
        // mark and an isolate, which IsRaw would find in any line that logged them unescaped.
        const string Sly = "sly\u202Eeman\u2028next\u2029line\u200F\u2066";
        var config = VersionListText.ListName(Const.ResGroupConfig);
        File.AppendAllText(rig.Served(config), $"\nTables/{Sly}|hash|1\n");
        File.AppendAllText(rig.Served(List), $"\nNotes/{Sly}|hash|1\n");

        rig.WaitFor(rig.Launch().InitRemote);

        var escaped = LogText.Escape(Sly);
        Assert.Contains("Backgroud Update File Is " + escaped, rig.Log.Lines);
        Assert.Contains("[Version] add:Notes/" + escaped, rig.Log.Lines);
        Assert.DoesNotContain(rig.Log.Lines, IsRaw);
    }

    [IsolatedFact]
    public void A_file_that_the_game_lists_while_the_lists_are_compared_keeps_its_download()
    {
        const string Reel = "Notes/reel.bytes";
        var resources = rig.Launch();
        var compared = false;
        resources.InitRemote(() => compared = true);
        // Stops as soon as the comparison has begun. The check that follows makes sure it has not
        // ended yet, or the load would not overlap it.
        rig.StepUntil(() => rig.Log.Lines.Contains("(ver)onInitRemote"));
        Assert.False(compared);

        Assert.Equal("added", rig.Note(Reel));
        rig.StepUntil(() => compared);
        rig.WaitFor(resources.WaitforFinish);

        // Listed once, as downloaded, with the bytes that came.
        var reel = StoredName.Of(Reel);
        var served = File.ReadAllBytes(rig.Served($"{Const.ResGroupRes}/{reel}"));
        // The sequence must equal a single entry, so a second line for the same file fails as
        // well. It is polled frame by frame, since the list may be saved some frames after the
        // load.
        rig.StepUntil(() => File.ReadLines(Cached(List)).Where(line => line.StartsWith(reel, StringComparison.Ordinal))
            .SequenceEqual([$"{reel}|{ResInfo.HashOf(served)}|{served.Length}|2"]));
    }

    [OwnProcessTheory]
    [InlineData("a group list of control characters")]
    [InlineData("a group's list of many files")]
    public void A_long_list_is_read_off_the_frame(string kind)
    {
        var (file, text) = kind.StartsWith("a group list", StringComparison.Ordinal)
            ? (Const.FileVersion, GroupList("control characters", 4 << 20))
            : (List, Encoding.UTF8.GetBytes(string.Join('\n', [
                "Ver:2|FileCount:50000",
                .. Enumerable.Range(0, 50_000).Select(line => $"Notes/{line:x32}|{ResInfo.HashOf([])}|100")])));
        File.WriteAllBytes(rig.Served(file), text);
        var resources = rig.Launch();

        // Counts only what this thread allocates, so work done on another thread is free. Turning
        // the list into a string here would already cost about two bytes for each byte of text,
        // twice the limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.WaitFor(resources.InitRemote);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, text.Length);
    }

    /// <summary>
    /// The fixed seed gives the same bytes on every run. The size matters only to the two random
    /// kinds; the others build text of their own length.
    /// </summary>
    private static byte[] GroupList(string kind, int size = 1 << 20)
    {
        var random = new Random(25);
        var bytes = new byte[size];
        switch (kind)
        {
            case "random bytes":
                random.NextBytes(bytes);
                return bytes;
            case "control characters":
                // The upper bound is exclusive, so the values are 0 to 31. Line feeds are among
                // them, which breaks the bytes into many lines.
                return [.. bytes.Select(_ => (byte)random.Next(0, 32))];
            case "short lines":
                return Encoding.UTF8.GetBytes(Lines(5_000, line => $"group{line}"));
            case "bad group lines":
                // The override character before the number spoils the size field. The two good
                // groups come last, so they are reached only if reading goes on past all 3,000 bad
                // lines.
                return Encoding.UTF8.GetBytes(
                    Lines(3_000, line => $"{Const.ResGroupRes}|hash|\u202E{line}")
                    + $"\n{Const.ResGroupConfig}|hash|1\n{Const.ResGroupRes}|hash|1");
            default:
                // No line break follows the version, so header and rubbish are one line, which
                // counts as one line and one bad line.
                return Encoding.UTF8.GetBytes("Ver:2" + new string('a', 200_000) + "\u202E\u2028");
        }

        static string Lines(int count, Func<int, string> line) =>
            string.Join('\n', ["Ver:2", .. Enumerable.Range(0, count).Select(line)]);
    }

    /// <summary>Holds a character that could start a line of its own, drive a terminal or turn the text around.</summary>
    private static bool IsRaw(string line)
    {
        for (var index = 0; index < line.Length; index++)
        {
            // A proper pair is one character and is stepped over whole. A lone half falls through
            // to the category test and counts as raw.
            if (char.IsSurrogatePair(line, index))
            {
                index++;
            }
            else if (char.GetUnicodeCategory(line[index]) is UnicodeCategory.Control or UnicodeCategory.Format
                     or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate)
            {
                return true;
            }
        }

        return false;
    }
}
