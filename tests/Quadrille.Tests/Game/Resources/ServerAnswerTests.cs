/*
 * Checks how downloads treat answers that are not the plain file: coded bodies, impossible ranges,
 * bad redirects and web pages. The constructor publishes one note file as version 2 and launches
 * without comparing lists, so a test decides for itself whether the game has the file listed. Odd
 * answers are queued on the rig's server, and the results are read from what the load returns, the
 * cache folder, the log and the requests received.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host.Net;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

/// <summary>What a server sends as a file, which is logged safely and kept only when it is the file.</summary>
public sealed class ServerAnswerTests : IDisposable
{
    private const string Jig = "Notes/jig.bytes";

    /// <summary>
    /// The numbers 0 to 99,999 joined by commas, 588,889 bytes before packing, which leaves plenty
    /// to cut half way.
    /// </summary>
    private static readonly string Tiles = string.Join(',', Enumerable.Range(0, 100_000));

    private readonly ResourceRig rig = new();
    private readonly ResourceManager resources;

    public ServerAnswerTests()
    {
        rig.Publish(2, (Jig, Bytes(Tiles)));
        resources = rig.Launch();
    }

    private static string Partial => Cached(Stored(Jig)) + DownloadTaskHandler.PartialSuffix;

    public void Dispose() => rig.Dispose();

    /// <param name="value">Where "{size}" stands for the file's length, "{last}" for its last byte and "{self}" for
    /// its own address.</param>
    [IsolatedTheory]
    [InlineData(false, 200, "Content-Encoding", "gzip", "coded as gzip")]
    [InlineData(true, 200, "Content-Encoding", "gzip", "coded as gzip")]
    [InlineData(false, 200, "Content-Encoding", "identity, br", "coded as br")]
    [InlineData(false, 200, "Transfer-Encoding", "gzip", "coded as gzip")]
    [InlineData(false, 206, "Content-Range", "bytes 0-9223372036854775807/*", "impossible range")]
    [InlineData(true, 206, "Content-Range", "bytes 0-9223372036854775807/*", "impossible range")]
    [InlineData(false, 206, "Content-Range", "bytes */{size}", "impossible range: \"bytes */")]
    [InlineData(false, 206, "Content-Range", "bytes {last}-0/{size}", "impossible range: \"bytes ")]
    [InlineData(false, 206, "Content-Range", "bytes 0-{last}/{last}", "impossible range: \"bytes 0-")]
    [InlineData(false, 302, "Location", "http://example.invalid/jig", "neither HTTPS nor on this machine")]
    [InlineData(true, 302, "Location", "{self}", "redirected more than 3 times")]
    public void ARefusedAnswerKeepsNothingAndTheNextAttemptAsksFromTheStart(
        bool listed, int status, string header, string value, string reason)
    {
        // Comparing the lists first makes the file a listed one; otherwise it is loaded by name
        // alone. Both ways must refuse the answer.
        if (listed)
        {
            rig.WaitFor(resources.InitRemote);
        }

        // Leaves a partial file behind. Without it the later checks, that the partial is gone and
        // that the next request starts at byte 0, would prove nothing.
        rig.Server.Next(Serving.CutHalfWay);
        Assert.Null(rig.Note(Jig));
        Assert.True(File.Exists(Partial));

        // A redirect to itself needs one answer more than the limit, so 4 when 3 are allowed; with
        // fewer, the last request would get the real file.
        var answers = value == "{self}" ? 1 + HttpTransfer.MaxRedirects : 1;
        // Ranges count the bytes served, so the packed file is measured and not the text. For a
        // length of 1000, "bytes 0-{last}/{last}" becomes "bytes 0-999/999", whose end lies past
        // its own total.
        var size = new FileInfo(rig.Served(Stored(Jig))).Length;
        value = value.Replace("{size}", $"{size}").Replace("{last}", $"{size - 1}")
            .Replace("{self}", rig.Server.Address("android/" + Stored(Jig)));
        for (var answer = 0; answer < answers; answer++)
        {
            rig.Server.Forge(status, (header, value));
        }

        Assert.Null(rig.Note(Jig));

        Assert.Contains(rig.Log.Lines, line => line.Contains(reason, StringComparison.Ordinal));
        Assert.False(File.Exists(Partial) || File.Exists(Cached(Stored(Jig))));
        Assert.Equal(Tiles, rig.Note(Jig));
        Assert.Equal("bytes=0-", rig.Server.Requests[^1].Range);
    }

    [IsolatedFact]
    public void TheNamesThatAServersListChoseAreEscapedInEveryLineOfTheQueue()
    {
        const string Folder = "Notes\u202Egij\u2028";
        rig.Publish(3, (Jig, Bytes(Tiles)), ($"{Folder}/reel.bytes", Bytes("0,1,2")));
        // Written beside the packed files after the lists were made, so the server has it but no
        // list names it, and its bytes are no pack.
        File.WriteAllText(rig.Served(Stored($"{Folder}/hornpipe.bytes")), "<html>Please log in.</html>");
        rig.WaitFor(resources.InitRemote);
        GameLog.DebugLevel = EDebugLevel.Debug;

        Assert.Equal("0,1,2", rig.Note($"{Folder}/reel"));
        Assert.Null(rig.Note($"{Folder}/hornpipe"));
        Assert.Null(rig.Note($"{Folder}/missing"));

        Assert.Contains(rig.Log.Lines, line => line.Contains(@"Failed create asset bundle from memory, tag: Notes\u"));
        Assert.DoesNotContain(rig.Log.Lines, line => line.AsSpan().ContainsAny('\u202E', '\u2028'));
    }

    [IsolatedFact]
    public void EveryRequestAsksForTheFileUncoded()
    {
        Assert.Equal(Tiles, rig.Note(Jig));

        Assert.Equal(["identity"], rig.Server.AcceptedCodings.Distinct());
    }
}
