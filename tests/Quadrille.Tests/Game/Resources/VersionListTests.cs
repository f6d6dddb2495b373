/*
 * Follows the version lists through their life: shipped with the game, copied to the cache,
 * compared with the server's and read again by the next run. The constructor ships a note file and
 * a table as version 1. The tests then publish, damage or replace lists, call Launch for each new
 * run and InitRemote to compare with the server. Results are read from the state at the end of a
 * file's line in the cached list, from what loads, and from the requests and the log.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

public sealed class VersionListTests : IDisposable
{
    private const string Jig = "Notes/jig.bytes";
    private const string Reel = "Notes/reel.bytes";
    private const string Table = "Tables/Genre.txt";
    private const string List = "resources.ver.txt";

    private readonly ResourceRig rig = new();

    public VersionListTests() => Ship((Jig, Bytes("shipped")), (Table, Bytes("old")));

    public void Dispose() => rig.Dispose();

    [IsolatedFact]
    public void ANewerServerAddsFilesAndMarksChangedOnesWhichStillLoadFromHere()
    {
        rig.Publish(2, (Jig, Bytes("changed")), (Reel, Bytes("added")), (Table, Bytes("new")));

        rig.WaitFor(rig.Launch().InitRemote);
        // A second run reads the lists back from disk, so the checks below see what was saved.
        var nextRun = rig.Launch();

        // 17 marks a file that the server has changed, 19 one that it has added.
        Assert.Equal(("17", "19"), (StateCode(Jig), StateCode(Reel)));
        Assert.Equal("Ver:2|FileCount:2", File.ReadLines(Cached(List)).First());
        Assert.Contains($"Backgroud Update File Is {Path.GetFileName(StoredName.Of(Table))}", rig.Log.Lines);
        Assert.Equal(("shipped", "added"), (rig.Note(Jig), rig.Note(Reel)));

        var before = rig.Server.Requests.Count;
        rig.WaitFor(nextRun.InitRemote);
        // Once the versions agree, the group list is all that is asked for. The earlier requests
        // are skipped because loading the added file made one too.
        Assert.Equal(["android/" + Const.FileVersion], rig.Server.Requests.Skip(before).Select(asked => asked.Path));
    }

    /// <summary>
    /// The list is missing, has a size that is no number, or has a name that climbs out of its
    /// folder. The bad line follows a good one, so taking over half a list would show.
    /// </summary>
    [IsolatedTheory]
    [InlineData(null)]
    [InlineData("Ver:2|FileCount:2\nNotes/a|hash|1\nNotes/b|hash|big")]
    [InlineData("Ver:2|FileCount:2\nNotes/a|hash|1\n../../prefs.json|hash|1")]
    public void AServerListThatFailsChangesNothingAndIsAskedForAgain(string? list)
    {
        rig.Publish(2, (Reel, Bytes("added")));
        File.Delete(rig.Served(List));
        if (list is not null)
        {
            File.WriteAllText(rig.Served(List), list);
        }

        var resources = rig.Launch();
        var before = File.ReadAllText(Cached(List));
        rig.WaitFor(resources.InitRemote);
        rig.WaitFor(resources.WaitforFinish);
        Assert.Equal(before, File.ReadAllText(Cached(List)));

        // Restores the list under the same version 2. It is taken up only if the failed attempt
        // did not record that version as done.
        rig.Publish(2, (Reel, Bytes("added")));
        rig.WaitFor(resources.InitRemote);
        rig.Step();
        Assert.Equal("19", StateCode(Reel));
    }

    [IsolatedFact]
    public void NewlyShippedFilesJoinTheCacheAndNoDownloadIsForgotten()
    {
        rig.Publish(1, (Reel, Bytes("downloaded")));
        rig.Launch();
        rig.Note(Reel);

        // Ships again as version 1 with one more table, so the new file must be noticed without a
        // higher version.
        Ship((Jig, Bytes("shipped")), (Table, Bytes("old")), ("Tables/More.txt", Bytes("more")));
        var resources = rig.Launch();
        rig.WaitFor(resources.LoadAllConfig);

        Assert.Equal("more", resources.LoadText("Tables/More"));
        Assert.Equal("Ver:1|FileCount:2", File.ReadLines(Cached(Const.ResGroupConfig + ".ver.txt")).First());
        Assert.Equal("2", StateCode(Reel));
    }

    [IsolatedTheory]
    [InlineData(List, "Notes/a|hash|1")]
    [InlineData(List, "../../prefs.json|hash|1|2")]
    [InlineData(List, "Notes/a|hash|1|7")]
    [InlineData("vercache.ver.txt", "resources|hash")]
    [InlineData("vercache.ver.txt", "../elsewhere|hash|1")]
    public void ABadLineOfTheCacheCostsThatLineAndNoDownloadIsForgotten(string list, string line)
    {
        rig.Publish(1, (Reel, Bytes("downloaded")));
        rig.Launch();
        rig.Note(Reel);
        // Goes after the good lines, so reading the list must not fail as a whole because of its
        // last line.
        File.AppendAllText(Cached(list), line + "\n");

        rig.Launch();

        Assert.Equal(("shipped", "downloaded"), (rig.Note(Jig), rig.Note(Reel)));
        // The one request is the download of the first run; the second run found the file in the
        // cache.
        Assert.Single(rig.Server.Requests);
        Assert.Contains(rig.Log.Lines, text => text.StartsWith($"(ver)Skipped a line of {list}", StringComparison.Ordinal));
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    [InlineData(35)]
    public void ACachedStateThatNothingLoadsFromGivesWayToTheShippedCopy(int code)
    {
        rig.Launch();
        File.WriteAllText(Cached(List), $"Ver:1|FileCount:1\n{StoredName.Of(Jig)}|hash|1|{code}\n");

        rig.Launch();

        Assert.Equal("shipped", rig.Note(Jig));
    }

    [IsolatedFact]
    public void AShippedListIsReadAroundItsBadLines()
    {
        // Mixes a byte order mark, different line ends, a line without fields, "@" as separator, a
        // count of 9 for one file and a hash that does not match. The two mismatches are only
        // logged, and the file still loads.
        File.WriteAllText(Shipped(List), $"\uFEFFVer:1|FileCount:9\r\n\rnonsense\n{StoredName.Of(Jig)}@hash@16");

        rig.Launch();

        Assert.Equal("shipped", rig.Note(Jig));
        Assert.Contains(rig.Log.Lines, line => line.Contains("\"nonsense\" has too few fields"));
        Assert.Contains("(Ver)hash 不匹配:resources", rig.Log.Lines);
        Assert.Contains("文件数量不匹配:resources", rig.Log.Lines);
    }

    [IsolatedFact]
    public void WhatTheServerSaysIsLoggedEscaped()
    {
        // An escape sequence that sets a terminal's title, then a right-to-left override. It
        // stands in the hash field of both lists.
        const string Sly = "\u001b]0;owned\u0007\u202e";
        rig.Publish(2, (Reel, Bytes("added")));
        File.AppendAllText(rig.Served(Const.FileVersion), $"more|{Sly}|1\n");
        File.AppendAllText(rig.Served(List), $"Notes/sly|{Sly}|big\n");

        rig.WaitFor(rig.Launch().InitRemote);

        Assert.Contains(rig.Log.Lines, line => line.Contains(@"hash \u001B]0;owned\u0007\u202E"));
        Assert.Contains(rig.Log.Lines, line => line.Contains(@"Notes/sly|\u001B]0;owned\u0007\u202E|big"));
        Assert.DoesNotContain(rig.Log.Lines, line => line.Any(character => character is '\u001b' or '\u202e'));
    }

    [IsolatedFact]
    public void NoNameReachesOutsideItsFolder()
    {
        string[] names = ["../a", "a/../../b", "/etc/a", @"..\a", "C:/a", "a/.. /b", "a/%2e%2e/b", ""];
        Assert.DoesNotContain(names, StoredName.IsSafe);

        rig.Launch();
        // A path that climbs out of the notes folder ends as a failed load, before any request is
        // made.
        Assert.Null(rig.Note("Notes/../../../jig"));
        Assert.Empty(rig.Server.Requests);
    }

    /// <summary>
    /// Takes the last field of the file's line, so "name|hash|16|19" gives "19". Single throws if
    /// the file is missing or listed twice, which fails the test as well.
    /// </summary>
    private static string StateCode(string path) => File.ReadLines(Cached(List))
        .Single(line => line.StartsWith(StoredName.Of(path), StringComparison.Ordinal))
        .Split('|')[^1];
}
