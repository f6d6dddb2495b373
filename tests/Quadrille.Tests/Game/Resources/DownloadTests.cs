/*
 * Tests downloads from request to cached file, against a test server that can be told to
 * misbehave. ResourceRig publishes files, steps the frames and records requests and log lines,
 * while Server.Next queues how the coming requests are served; once the queue is used up, they are
 * served well. A download grows in a .temp file beside its cached name, and a failed one answers
 * null. Many tests therefore provoke a failure, look at what was left on disk, and then ask again
 * to prove that the leftovers did no harm. Launch starts a new manager over the same cache, as a
 * later run of the game would.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host;
using Quadrille.Host.Audio;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

public sealed class DownloadTests : IDisposable
{
    private const string Jig = "Notes/jig.bytes";

    /// <summary>Long enough to arrive in several pieces, and nowhere the same as anywhere else.</summary>
    private static readonly string Tiles = string.Join(',', Enumerable.Range(0, 100_000));

    private readonly ResourceRig rig = new();
    private readonly ResourceManager resources;
    /// <summary>
    /// The file as it lies on the server, so sizes, hashes and cached copies are compared with this
    /// and not with Tiles. It is read once, and a test that publishes a changed file must read the
    /// new bytes itself.
    /// </summary>
    private readonly byte[] served;

    public DownloadTests()
    {
        rig.Publish(2, (Jig, Bytes(Tiles)), ("Songs/jig.mp3", Mp3));
        served = File.ReadAllBytes(rig.Served(Stored(Jig)));
        resources = rig.Launch();
    }

    private static string Partial => Cached(Stored(Jig)) + ".temp";

    /// <summary>
    /// Evaluated anew at each use, so it covers the requests made up to then. A request without a
    /// range gives an empty text.
    /// </summary>
    private IEnumerable<string> Ranges => rig.Server.Requests.Select(request => request.Range);

    public void Dispose() => rig.Dispose();

    [IsolatedFact]
    public void AFileIsDownloadedOnceForAllCallersAndAllLaterRuns()
    {
        byte[]? other = null;
        resources.LoadNote(Jig, bytes => other = bytes);
        Assert.Equal(Tiles, rig.Note(Jig));
        Assert.NotNull(other);

        // The new manager has nothing in memory, so the second read has to come from the cached
        // file. The single request below proves that it did.
        rig.Launch();

        Assert.Equal(Tiles, rig.Note(Jig));
        Assert.Equal([("android/" + Stored(Jig), "bytes=0-")], rig.Server.Requests);
        // The version list records stored name, hash, length and version, and both hash and length
        // are those of the bytes as served.
        Assert.Contains(
            $"{StoredName.Of(Jig)}|{ResInfo.HashOf(served)}|{served.Length}|2",
            File.ReadLines(Cached("resources.ver.txt")));
    }

    [IsolatedTheory]
    [InlineData(Serving.CutHalfWay, Serving.Well)]
    [InlineData(Serving.ShortRange, Serving.Well)]
    [InlineData(Serving.ShortRange, Serving.IgnoreRange)]
    public void ADownloadCutHalfWayFailsThenResumesAndEndsEqual(Serving first, Serving second)
    {
        rig.Server.Next(first, second);
        Assert.Null(rig.Note(Jig));
        Assert.False(File.Exists(Cached(Stored(Jig))));
        // Reading the length throws if the partial file is gone. The next request must start at
        // exactly this offset: with 500 bytes kept it asks for bytes=500-.
        var kept = new FileInfo(Partial).Length;
        Assert.InRange(kept, 1, served.Length / 2);

        Assert.Equal(Tiles, rig.Note(Jig));

        Assert.Equal(["bytes=0-", $"bytes={kept}-"], Ranges);
        // When the server ignores the range it sends the whole file again. Appending that to the
        // kept bytes would give too long a file, which this comparison would catch.
        Assert.Equal(served, File.ReadAllBytes(Cached(Stored(Jig))));
        Assert.False(File.Exists(Partial));
    }

    [IsolatedTheory]
    [InlineData(Serving.Well)]
    [InlineData(Serving.IgnoreIfRange)]
    public void APartialFileOfAnotherVersionThanTheServerHasIsNeverFinished(Serving resumed)
    {
        rig.Server.Next(Serving.CutHalfWay);
        Assert.Null(rig.Note(Jig));
        Assert.True(File.Exists(Partial));

        // Swapping digits keeps the length of the text, so the new version differs in its content
        // alone.
        var changed = Tiles.Replace('9', '8');
        rig.Publish(2, (Jig, Bytes(changed)));
        rig.Server.Next(resumed);

        // One failure is allowed: a server that ignores If-Range continues the old half with the
        // new file, and that mixture has to be refused before a clean download can follow.
        Assert.Equal(changed, rig.Note(Jig) ?? rig.Note(Jig));
        var now = File.ReadAllBytes(rig.Served(Stored(Jig)));
        Assert.Equal(now, File.ReadAllBytes(Cached(Stored(Jig))));
        Assert.Contains($"{StoredName.Of(Jig)}|{ResInfo.HashOf(now)}|", File.ReadAllText(Cached("resources.ver.txt")));
    }

    [IsolatedTheory]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 1, true, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 1, false, false)]
    public void WithoutAnETagOnlyADateWellBeforeTheAnswerVouchesForAPartialFile(
        bool dated, int hoursOld, bool changed, bool resumed)
    {
        (rig.Server.SendsETag, rig.Server.SendsLastModified) = (false, dated);
        // The file's age decides whether its date can be relied on. HTTP dates count whole
        // seconds, so a file written just before the answer could change again under the same
        // date, while one an hour old could not.
        File.SetLastWriteTimeUtc(rig.Served(Stored(Jig)), DateTime.UtcNow.AddHours(-hoursOld));
        rig.Server.Next(Serving.CutHalfWay);
        Assert.Null(rig.Note(Jig));
        // The partial file may not have been kept where nothing vouches for it. The number matters
        // only in the rows that resume.
        var kept = File.Exists(Partial) ? new FileInfo(Partial).Length : 0;

        var text = changed ? Tiles.Replace('9', '8') : Tiles;
        if (changed)
        {
            rig.Publish(2, (Jig, Bytes(text)));
        }

        Assert.Equal(text, rig.Note(Jig));
        // A changed file is still asked for from the kept offset, but the text above has to be
        // right at the first try, so old and new bytes must not be joined.
        Assert.Equal(["bytes=0-", resumed ? $"bytes={kept}-" : "bytes=0-"], Ranges);
    }

    [IsolatedTheory]
    [InlineData(Serving.RangeFromStart)]
    [InlineData(Serving.RangeShifted)]
    [InlineData(Serving.RangeFails)]
    public void AResumedDownloadThatIsAnsweredWronglyStartsAgainNextTime(Serving wrongly)
    {
        // The server gets every range but the first byte wrong, for as long as the test runs.
        rig.Server.Next(Serving.CutHalfWay, wrongly, wrongly, wrongly);
        Assert.Null(rig.Note(Jig));

        // One call may be lost in finding out that the range was answered wrongly. It has to drop
        // the partial file, or each later call would resume from the same offset and fail again.
        Assert.Equal(Tiles, rig.Note(Jig) ?? rig.Note(Jig));
        Assert.Equal(served, File.ReadAllBytes(Cached(Stored(Jig))));
        Assert.False(File.Exists(Partial));
    }

    [IsolatedFact]
    public void AnUnlistedDownloadStopsAtASizeThatNoSongReaches()
    {
        // 32 MiB, and the server is ready to send 1 MiB more. InitRemote has not run, so no listed
        // size can stop the transfer earlier.
        const long Bound = 32 << 20;
        rig.Server.EndlessBytes = Bound + (1 << 20);
        rig.Server.Next(Serving.Endless);

        Assert.Null(rig.Note(Jig));

        Assert.Contains(rig.Log.Lines, line => line.Contains("larger than"));
        Assert.False(File.Exists(Cached(Stored(Jig))) || File.Exists(Partial));
        Assert.Equal(Tiles, rig.Note(Jig));
    }

    [IsolatedFact]
    public void ARangeThatCannotBeServedDropsThePartialFile()
    {
        rig.WaitFor(resources.InitRemote);
        // One byte longer than the whole file, so the range asked for starts past its end and
        // cannot be satisfied.
        FileUtility.SafeWriteAllBytes(Partial, new byte[served.Length + 1]);
        // The note beside the partial file names the version it was begun for. It has to match the
        // list, or the partial file would not be resumed and the range never asked for.
        File.WriteAllText(Partial + DownloadTaskHandler.BegunForSuffix, ResInfo.HashOf(served));

        Assert.Null(rig.Note(Jig));
        Assert.False(File.Exists(Partial));
        Assert.Equal(Tiles, rig.Note(Jig));
    }

    [IsolatedTheory]
    [InlineData(true, "HTTP/1.1 404 Not Found")]
    [InlineData(false, "下载size==0")]
    public void AMissingOrEmptyFileIsAnErrorWhateverSizeTheListGave(bool missing, string error)
    {
        // The list is read before the file is emptied or deleted, so it still promises the full
        // size.
        rig.WaitFor(resources.InitRemote);
        File.WriteAllBytes(rig.Served(Stored(Jig)), []);
        if (missing)
        {
            File.Delete(rig.Served(Stored(Jig)));
        }

        // An empty file has no byte 0, so honouring bytes=0- would end in a range error. Ignoring
        // the range gives a successful answer with nothing in it.
        rig.Server.Next(Serving.IgnoreRange);

        Assert.Null(rig.Note(Jig));
        Assert.Contains(rig.Log.Lines, line => line.Contains(error));
        // The empty answer has to be stopped as a download error, before anything tries to decode
        // it.
        Assert.DoesNotContain(rig.Log.Lines, line => line.Contains("Failed create asset"));
    }

    [IsolatedTheory]
    [InlineData(Serving.Silent)]
    [InlineData(Serving.StallHalfWay)]
    public void ASilentServerIsTriedThreeTimesForFiveSecondsEach(Serving serving)
    {
        rig.Server.Next(serving, serving, serving);
        var answers = new List<byte[]?>();
        var progress = 0f;
        resources.LoadNote(Jig, answers.Add, share => progress = share);

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // Each stalling attempt resumes the last, and gets half of what is left.
            var expected = serving == Serving.Silent ? 0 : 1 - Math.Pow(0.5, attempt);
            // The shares are 0.5, 0.75 and 0.875 for the stalling server and 0 for the silent one.
            // Waiting for them makes sure that the pause below starts after the last byte has
            // arrived.
            rig.StepUntil(() => rig.Server.Requests.Count == attempt && Math.Abs(progress - expected) < 1e-6);
            rig.Step();
            // After 4.9 seconds the attempt must still stand, with no new request and no answer.
            // The 0.2 seconds that follow take it past five.
            rig.Pass(4.9);
            Assert.Equal((attempt, 0), (rig.Server.Requests.Count, answers.Count));
            rig.Pass(0.2);
        }

        rig.StepUntil(() => answers.Count > 0);
        Assert.Equal([null], answers);
        Assert.Equal(Tiles, rig.Note(Jig));
        // Three failed attempts and the good one. The caller got a single null for all three.
        Assert.Equal(4, rig.Server.Requests.Count);
    }

    [IsolatedFact]
    public void ADownloadThatComesJustFastEnoughForTheStallRuleIsGivenUpInTime()
    {
        // Each piece is 512 bytes more than the stall rule asks for, so that rule never ends the
        // download and only the limit on its total time can.
        rig.Server.TrickleBytes = (int)DownTaskRunner.LeastProgressBytes + 512;
        rig.Server.Next(Serving.Trickle);
        var answers = new List<(byte[]? Bytes, double At)>();
        var progress = 0f;
        var askedAt = Engine.Time.Now;
        resources.LoadNote(Jig, bytes => answers.Add((bytes, Engine.Time.Now - askedAt)), share => progress = share);
        rig.StepUntil(() => rig.Server.Requests.Count == 1);

        // A piece every four and a half seconds, each let through only once the last has arrived.
        while (answers.Count == 0 && Engine.Time.Now - askedAt < 2 * DownTaskRunner.MostSeconds)
        {
            var before = progress;
            rig.Server.Drip();
            rig.StepUntil(() => progress > before || answers.Count > 0);
            rig.Pass(4.5);

            // The aborted transfer ends on its own thread, which the frames of a pause need not wait for; on a busy
            // machine another piece could arrive first and let the next pause pass.
            if (Engine.Time.Now - askedAt >= DownTaskRunner.MostSeconds)
            {
                rig.StepUntil(() => answers.Count > 0);
            }
        }

        var (bytes, at) = Assert.Single(answers);
        Assert.Null(bytes);
        // Time moves in pauses of 4.5 seconds, so the limit can be noticed up to one pause late.
        Assert.InRange(at, DownTaskRunner.MostSeconds, DownTaskRunner.MostSeconds + 4.5);
        // Running out of total time is final: unlike a stall, it does not lead to another attempt.
        Assert.Single(rig.Server.Requests);
        Assert.Equal(Tiles, rig.Note(Jig));
    }

    [IsolatedTheory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void FiveRequestsRunAtOnce(int downloads, bool roomForAnother)
    {
        // Shipped files pass through the same queue as downloads. With four silent downloads the
        // note gets the fifth place; with five it has to wait.
        Ship(("Notes/shipped.bytes", [1]));
        var nextRun = rig.Launch();
        for (var song = 0; song < downloads; song++)
        {
            rig.Server.Next(Serving.Silent);
            nextRun.LoadAudio($"song-{song}", _ => { });
        }

        var answered = false;
        nextRun.LoadNote("Notes/shipped", _ => answered = true);
        // One second is well within the patience for a silent server, so the downloads still hold
        // their places.
        rig.Pass(1);

        Assert.Equal(roomForAnother, answered);
    }

    [IsolatedFact]
    public void ADownloadThatDoesNotDecryptOrDecodeIsFetchedAgain()
    {
        // A login page in place of the file, as some public networks send it. InitRemote has not
        // run, so no listed hash refuses it on arrival; it is noticed on decoding, and the cached
        // copy has to go.
        File.WriteAllText(rig.Served(Stored(Jig)), "<html>Please log in.</html>");
        File.WriteAllText(rig.Served(Stored("Songs/jig.mp3")), "<html>Please log in.</html>");
        Assert.Null(rig.Note(Jig));
        Assert.Null(rig.Answer<AudioClip>(answer => resources.LoadAudio("jig", answer)));
        Assert.False(File.Exists(Cached(Stored(Jig))) || File.Exists(Cached(Stored("Songs/jig.mp3"))));

        rig.Publish(2, (Jig, Bytes(Tiles)), ("Songs/jig.mp3", Mp3));

        Assert.Equal(Tiles, rig.Note(Jig));
        // The version list still names the note, so the next run looks for it in the cache. Its
        // first read fails on the missing file, and the one after downloads it.
        File.Delete(Cached(Stored(Jig)));
        var nextRun = rig.Launch();
        Assert.NotNull(rig.Answer<AudioClip>(answer => nextRun.LoadAudio("jig", answer)));
        Assert.Null(rig.Note(Jig));
        Assert.Equal(Tiles, rig.Note(Jig));
    }

    [IsolatedTheory]
    [InlineData(5_242_880, true)]
    [InlineData(5_242_881, false)]
    public void ADownloadIsRefusedAtOnceOnANearlyFullDisk(long freeBytes, bool refused)
    {
        // 5,242,880 bytes are 5 MiB: exactly that much free space is refused, and one byte more is
        // enough.
        var queue = new RequestQueue(new ServerAddress(GameSettings.Current.RemoteUrl), 1, () => freeBytes);
        string? error = null;

        queue.LoadFromRemote(Stored(Jig), answer => error = answer.Error, download: true);

        // The queue is never updated here, so the refusal has to come within the call itself.
        Assert.Equal(refused, error is not null);
    }

    [IsolatedTheory]
    [InlineData("another song", "does not match")]
    [InlineData("a byte changed", "does not match")]
    [InlineData("twice over", "grows past")]
    public void AFileThatItsListContradictsIsRefusedUntilTheServerIsRight(string served, string logged)
    {
        rig.Publish(3, (Jig, Bytes(Tiles)), ("Notes/reel.bytes", Bytes("0,1,2")));
        // The list is loaded while the file is still right, and the file is swapped afterwards, so
        // the two contradict each other.
        rig.WaitFor(resources.InitRemote);
        var right = File.ReadAllBytes(rig.Served(Stored(Jig)));
        // The changed byte has its lowest bit flipped, 40 from the end, which leaves the length as
        // listed, so only the hash can tell. The doubled file is caught by its size while it is
        // still arriving.
        File.WriteAllBytes(rig.Served(Stored(Jig)), served switch
        {
            "another song" => File.ReadAllBytes(rig.Served(Stored("Notes/reel.bytes"))),
            "a byte changed" => [.. right[..^40], (byte)(right[^40] ^ 1), .. right[^39..]],
            _ => [.. right, .. right],
        });

        Assert.Null(rig.Note(Jig));
        Assert.Contains(rig.Log.Lines, line => line.Contains(logged));
        // Unlike a download that was cut, a contradicted one leaves no partial file, since
        // resuming it could only repeat the error.
        Assert.False(File.Exists(Cached(Stored(Jig))) || File.Exists(Partial));

        File.WriteAllBytes(rig.Served(Stored(Jig)), right);
        Assert.Equal(Tiles, rig.Note(Jig));
        Assert.Equal(right, File.ReadAllBytes(Cached(Stored(Jig))));
    }

    [IsolatedFact]
    public void APartialFileIsResumedOnlyWhileItsListedVersionStands()
    {
        rig.WaitFor(resources.InitRemote);
        rig.Server.Next(Serving.CutHalfWay);
        Assert.Null(rig.Note(Jig));

        var changed = Tiles.Replace('9', '8');
        rig.Publish(3, (Jig, Bytes(changed)));
        var nextRun = rig.Launch();
        rig.WaitFor(nextRun.InitRemote);
        // Cut a second time, to show that a partial file begun under the current list is still
        // resumed.
        rig.Server.Next(Serving.CutHalfWay);
        Assert.Null(rig.Note(Jig));
        var kept = new FileInfo(Partial).Length;
        Assert.Equal(changed, rig.Note(Jig));

        // The second bytes=0- shows that the partial file of the old version was given up.
        // Requests without a range are left out.
        Assert.Equal(["bytes=0-", "bytes=0-", $"bytes={kept}-"], Ranges.Where(range => range.Length > 0));
    }

    [IsolatedTheory]
    [InlineData(Serving.Well)]
    [InlineData(Serving.Unannounced)]
    public void ADownloadThatWouldEatIntoTheReserveStopsAndLeavesNothing(Serving serving)
    {
        // Room for half the file beyond the reserve, so the download has to stop at or before that
        // point.
        var room = served.Length / 2;
        long mostWritten = 0;
        var queue = new RequestQueue(new ServerAddress(GameSettings.Current.RemoteUrl), 1, FreeBytes);
        rig.Server.Next(serving);
        Answer? answer = null;

        queue.LoadFromRemote(Stored(Jig), done => answer = done, download: true);
        rig.StepUntil(() =>
        {
            // This queue belongs to the test and not to the manager, so it has to be updated by
            // hand on each step.
            queue.Update(0);
            return answer is not null;
        });

        Assert.Contains("too little free disk space", answer!.Error);
        Assert.InRange(mostWritten, 0, room);
        Assert.False(File.Exists(Cached(Stored(Jig))) || File.Exists(Partial));

        // The disk as a download sees it: it fills as the partial file grows.
        long FreeBytes()
        {
            // Keeps the largest size seen, so that the check on it still holds a value after the
            // partial file has been deleted.
            mostWritten = Math.Max(mostWritten, File.Exists(Partial) ? new FileInfo(Partial).Length : 0);
            return FreeSpace.ReservedBytes + room - mostWritten;
        }
    }

    [IsolatedFact]
    public void AServerThatTricklesIsGivenUpLikeASilentOne()
    {
        rig.Server.Next(Serving.Trickle, Serving.Trickle, Serving.Trickle);
        var answers = new List<byte[]?>();
        var progress = 0f;
        resources.LoadNote(Jig, answers.Add, share => progress = share);

        // A byte a second, each let through only once the last has arrived, however slow the machine.
        var seconds = 0;
        for (; answers.Count == 0 && seconds < 60; seconds++)
        {
            var (before, requests) = (progress, rig.Server.Requests.Count);
            rig.Server.Drip();
            // A new request also ends the wait, since an attempt that has just been given up
            // raises no progress.
            rig.StepUntil(() => progress > before || answers.Count > 0 || rig.Server.Requests.Count > requests);
            rig.Pass(1);
        }

        Assert.Equal([null], answers);
        const int Attempts = DownTaskRunner.Attempts;
        // Three attempts of five seconds take 15 seconds, and up to 18 because each may be noticed
        // a second late.
        Assert.InRange(seconds, Attempts * DownTaskRunner.PatienceSeconds, Attempts * (DownTaskRunner.PatienceSeconds + 1));
        Assert.Equal(3, rig.Server.Requests.Count);
        Assert.Equal(Tiles, rig.Note(Jig));
    }
}
