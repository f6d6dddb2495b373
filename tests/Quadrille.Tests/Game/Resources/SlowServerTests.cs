/*
 * Plays whole runs of the game against a server that sends a song's notes piece by piece, to check
 * that the player sees a hint and is back on the main menu within a fixed span of game time. The
 * tests alternate between letting one piece through with Drip, stepping frames of no length until
 * it shows in the partial file, and then letting game time pass. So the clock measures the
 * server's pace and not the machine's. Log lines and the partial file's length tell how far the
 * download has come.
 */
using Quadrille.Content.Notes;
using Quadrille.Content.Packing;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Tables;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Resources;

public sealed class SlowServerTests
{
    private const int MostSeconds = 60;

    /// <summary>However the server behaves, a player is home this long after asking for a song.</summary>
    private const double MostLoadingSeconds = 90;

    [IsolatedFact]
    public void A_song_from_a_server_that_trickles_sends_the_player_home_within_a_minute()
    {
        var notes = new MidiWriter((int)(SongFixture.RowSeconds * 1e6)).AddTrack([new Note(0, Note.Quarter, 36)]);
        using var song = new SongFixture(notes: null);
        using var server = new LoopbackServer();
        new PackWriter(server.FileAt("android"), Const.EncryptionKey).Write(
            new Dictionary<string, byte[]> { [ContentPack.NotePath("fixture")] = notes.ToBytes() });
        using var data = new TempFolder();
        using var log = new LogRecorder();
        // One slow answer for each of the three requests that the load is expected to make, as the
        // count at the end confirms.
        server.Next(Serving.Trickle, Serving.Trickle, Serving.Trickle);
        using var game = GameRun.Start(song.ReturningPlayer with
        {
            DataFolder = data.Path,
            Settings = new GameSettings { RemoteUrl = server.Address("android/{0}") },
        });

        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongFixture.First)!, Event_Param.normal_play);
        game.WaitUntil(() => server.Requests.Count > 0, "the song to be asked for");
        var (seconds, sawHint) = (0, false);
        for (; seconds < MostSeconds && IsVisible("LoadingWnd"); seconds++)
        {
            // A byte a second, each let through only once the last has arrived, however slow the machine.
            var (written, requests) = (Written(data), server.Requests.Count);
            server.Drip();
            Eventually.True(() =>
            {
                game.Step(0);
                // More bytes are not the only way on: a new attempt or the end of the load may
                // come first, and waiting for bytes alone would then never finish.
                return Written(data) > written || server.Requests.Count > requests || GivenUp(server, log);
            });
            game.Wait(1);
            // Remembers a hint that may have closed again before the loop ends.
            sawHint |= HintBoxWnd.Exist;
        }

        game.Wait(3);
        Assert.True(sawHint);
        Assert.True(IsVisible("UIMainMenu") && !IsVisible("LoadingWnd"));
        // At least one pass shows that the loading window was really up; fewer than 60 shows that
        // the loop ended because it closed, not because time ran out.
        Assert.InRange(seconds, 1, MostSeconds - 1);
        Assert.Equal(3, server.Requests.Count);
    }

    [IsolatedTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_song_that_comes_just_fast_enough_for_the_stall_rule_still_ends_within_90_seconds(
        bool listed, bool behindOthers)
    {
        using var song = new SongFixture(notes: null);
        using var server = new LoopbackServer();
        // Random picks from three values hold about 1.58 bits each, so a mebibyte cannot be packed
        // below some 200 KiB and stays slow to fetch. The seed keeps it the same on every run.
        var aMebibyte = new Random(1).GetItems<byte>([1, 2, 3], 1 << 20);
        new PackWriter(server.FileAt("android"), Const.EncryptionKey, listVersion: 2).Write(
            new Dictionary<string, byte[]> { [ContentPack.NotePath("fixture")] = aMebibyte });
        using var data = new TempFolder();
        using var log = new LogRecorder();
        using var game = GameRun.Start(song.ReturningPlayer with
        {
            DataFolder = data.Path,
            Settings = new GameSettings { RemoteUrl = server.Address("android/{0}"), CheckRemote = listed },
        });
        // Confirms the starting point: the cache lists the song only if the game was told to check
        // the server's lists.
        var list = File.ReadAllText(Path.Combine(data.Path, "vercache", VersionListText.ListName(Const.ResGroupRes)));
        Assert.Equal(listed, list.Contains(StoredName.Of(ContentPack.NotePath("fixture")), StringComparison.Ordinal));

        // Five downloads that the server never answers hold every place in the queue for as long as they are tried.
        for (var other = 0; behindOthers && other < 5; other++)
        {
            // The silenced address must be the stored name that LoadAudio asks for, or the server
            // would answer and free the place in the queue.
            server.Silence($"android/{Const.ResGroupRes}/{StoredName.Of(Const.GetSongPath($"other-{other}"))}");
            ResourceManager.Instance.LoadAudio($"other-{other}", _ => { });
        }

        // A little more than the stall rule asks for, in each of its periods.
        server.TrickleBytes = (int)DownTaskRunner.LeastProgressBytes + 512;
        server.Next(Serving.Trickle);
        var askedAt = game.Platform.Now;
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongFixture.First)!, Event_Param.normal_play);
        var sawHint = false;
        // Counts half seconds, so 4 * 90 passes are 180 seconds, twice the limit. An overrun
        // therefore ends and fails on the measured time below.
        for (var halves = 0; IsVisible("LoadingWnd") && halves < 4 * MostLoadingSeconds; halves++)
        {
            // Each piece is let through only once the last has arrived, however slow the machine.
            if (halves % 9 == 0 && IsAsked(server) && !GivenUp(server, log))
            {
                // Comes round every nine half seconds, so 4.5 seconds of game time lie between
                // pieces. Without an open request nothing could arrive, and the wait below would
                // not end.
                var written = Written(data);
                server.Drip();
                Eventually.True(() =>
                {
                    game.Step(0);
                    return Written(data) > written || GivenUp(server, log);
                });
            }

            game.Wait(0.5);
            sawHint |= HintBoxWnd.Exist;
        }

        Assert.InRange(game.Platform.Now - askedAt, 0, MostLoadingSeconds);
        Assert.True(sawHint);
        game.Wait(1);
        Assert.True(IsVisible("UIMainMenu") && !IsVisible("LoadingWnd"));
    }

    private static string Stored => $"{Const.ResGroupRes}/{StoredName.Of(ContentPack.NotePath("fixture"))}";

    private static bool IsAsked(LoopbackServer server) =>
        server.Requests.Any(request => request.Path == "android/" + Stored);

    /// <summary>
    /// A log line that begins with the note file's address is taken as the sign that its download
    /// has failed.
    /// </summary>
    private static bool GivenUp(LoopbackServer server, LogRecorder log) =>
        log.Lines.Any(line => line.StartsWith(server.Address("android/" + Stored), StringComparison.Ordinal));

    /// <summary>
    /// The length of the partial download, or 0 when there is none. FileInfo remembers what it has
    /// read, so a new one is made for each call.
    /// </summary>
    private static long Written(TempFolder data) =>
        new FileInfo(Path.Combine(data.Path, "vercache", Stored + ".temp")) is { Exists: true } partial
            ? partial.Length
            : 0;
}
