/*
 * Runs the whole game against a loopback server whose files arrive intact but hold the wrong
 * content: a web page in place of a song's audio, and plain text in place of its notes. Each test
 * packs the bad file, starts the game on an empty data folder, enters the song and waits until the
 * main menu is back. It then checks that the cache has not kept the file, and whether the server
 * is asked for it again.
 */
using Quadrille.Content.Notes;
using Quadrille.Content.Packing;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Tables;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Resources;

public sealed class ServedSongTests
{
    [IsolatedFact]
    public void A_song_whose_audio_will_not_play_is_fetched_once_by_its_load_and_not_again_on_the_way_home()
    {
        var notes = new MidiWriter((int)(SongFixture.RowSeconds * 1e6)).AddTrack([new Note(0, Note.Quarter, 36)]);
        using var song = new SongFixture(notes.ToBytes(), shipsAudio: false);
        using var server = new LoopbackServer();
        var audio = Const.GetSongPath("fixture");
        // The page is packed under the audio's own name like a real file, so the download succeeds
        // and the failure comes only when the bytes are to be played.
        new PackWriter(server.FileAt("android"), Const.EncryptionKey).Write(
            new Dictionary<string, byte[]> { [audio] = "<html>Please log in.</html>"u8.ToArray() });
        using var data = new TempFolder();
        var cached = Path.Combine(data.Path, "vercache", Const.ResGroupRes, StoredName.Of(audio));
        using var game = GameRun.Start(song.ReturningPlayer with
        {
            DataFolder = data.Path,
            Settings = new GameSettings { RemoteUrl = server.Address("android/{0}") },
        });

        // The home screen's music has asked for it already, in vain.
        game.WaitUntil(() => Asked() > 0, "the menus' music to be fetched").Wait(1);
        // Taken after the menus have asked, so that a higher count can only come from entering the
        // song.
        var before = Asked();
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongFixture.First)!, Event_Param.normal_play);
        game.WaitUntil(() => Asked() > before, "the song's audio to be fetched");
        game.WaitUntilVisible("UIMainMenu").WaitUntilGone("LoadingWnd");

        // A machine so busy that the answer takes five seconds of the game's time has the load try again, as a silent
        // server would; so the way home is judged from the moment the load has failed.
        var byTheLoad = Asked();
        // Three seconds on the main menu give its music time to ask again, which would raise the
        // count.
        game.Wait(3);
        Assert.Equal(byTheLoad, Asked());
        Assert.False(File.Exists(cached));

        int Asked() => server.Requests.Count(
            request => request.Path.EndsWith(StoredName.Of(audio), StringComparison.Ordinal));
    }

    [IsolatedFact]
    public void A_downloaded_note_file_that_builds_no_tiles_is_not_kept_and_the_next_load_fetches_it_again()
    {
        var notes = new MidiWriter((int)(SongFixture.RowSeconds * 1e6)).AddTrack([new Note(0, Note.Quarter, 36)]);
        // With no notes shipped, the song can only get them from the server.
        using var song = new SongFixture(notes: null);
        using var server = new LoopbackServer();
        var path = ContentPack.NotePath("fixture");
        Serve("No tiles here."u8.ToArray());
        using var data = new TempFolder();
        var cached = Path.Combine(data.Path, "vercache", Const.ResGroupRes, StoredName.Of(path));
        using var game = GameRun.Start(song.ReturningPlayer with
        {
            DataFolder = data.Path,
            Settings = new GameSettings { RemoteUrl = server.Address("android/{0}") },
        });

        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongFixture.First)!, Event_Param.normal_play);
        game.WaitUntil(() => !LevelManager.Instance.IsLevelLoaded, "the load to fail")
            .WaitUntilVisible("UIMainMenu").WaitUntilGone("LoadingWnd");
        Assert.False(File.Exists(cached));

        // The same path now holds a real one-note track. Nothing was shipped or kept, so the play
        // window can only open if the second load asks the server again.
        Serve(notes.ToBytes());
        LevelManager.Instance.EnterGame(SongDataManager.Instance.GetItem(SongFixture.First)!, Event_Param.normal_play);
        game.WaitFor<GamePlayWnd>();

        void Serve(byte[] bytes) => new PackWriter(server.FileAt("android"), Const.EncryptionKey).Write(
            new Dictionary<string, byte[]> { [path] = bytes });
    }
}
