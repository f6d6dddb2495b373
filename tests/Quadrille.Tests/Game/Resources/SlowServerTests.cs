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
            var (written, requests) = (Written(), server.Requests.Count);
            server.Drip();
            Eventually.True(() =>
            {
                game.Step(0);
                return Written() > written || server.Requests.Count > requests || GivenUp();
            });
            game.Wait(1);
            sawHint |= HintBoxWnd.Exist;
        }

        game.Wait(3);
        Assert.True(sawHint);
        Assert.True(IsVisible("UIMainMenu") && !IsVisible("LoadingWnd"));
        Assert.InRange(seconds, 1, MostSeconds - 1);
        Assert.Equal(3, server.Requests.Count);

        bool GivenUp() => log.Lines.Any(line => line.StartsWith(server.Address("android/" + Stored), StringComparison.Ordinal));

        long Written() => new FileInfo(Path.Combine(data.Path, "vercache", Stored + ".temp")) is { Exists: true } partial
            ? partial.Length
            : 0;
    }

    private static string Stored => $"{Const.ResGroupRes}/{StoredName.Of(ContentPack.NotePath("fixture"))}";
}
