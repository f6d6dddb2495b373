/*
 * Plays one song in the real game and saves a log of it, with the song's own audio, to the output
 * folder. Run builds the platform and game on a temporary data folder, Perform drives the game
 * frame by frame from the splash screen to the result window, and Save writes out what
 * PerformanceLog gathered. Perform returns null when the run is cut short; Run then saves nothing
 * and returns 1.
 */
using System.Diagnostics;
using System.Globalization;
using Quadrille.Desktop;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Startup;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Commands;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// The game's side of a measurement: one song from a fresh data folder, in a real window, played by ear through the
/// X server. It writes down where each tile falls and what the music played, for <see cref="SyncCommand"/> to set
/// against the recording.
/// </summary>
public static class PerformanceCommand
{
    public static readonly Command Command = new("sync-song", "--song ID --out DIR [--pause]", Run);

    /// <summary>
    /// Checked against the platform's clock in both of Perform's loops, so start-up and song share
    /// the one limit.
    /// </summary>
    private const double PatienceSeconds = 900;
    private const double PauseSeconds = 2;

    private static int Run(Arguments arguments)
    {
        var songId = arguments.Number("--song") ?? throw new UsageException("--song is missing.");
        var output = arguments.Required("--out");
        var data = Directory.CreateTempSubdirectory("quadrille-");
        try
        {
            using var console = new ConsoleLog(Console.Error);
            using var platform = new SdlPlatform(new WindowOptions("Quadrille") { Height = Geometry.WindowHeight });
            using var game = new GameSetup(platform, new Folders(data.FullName), new GameSettings(), seed: 1);
            RunOptions.ReturningPlayer.Prepare?.Invoke();
            var log = new PerformanceLog();
            var song = Perform(game, platform, songId, log, arguments.Has("--pause"));
            return song is null ? 1 : Save(log, song, output);
        }
        finally
        {
            // The using declarations belong to the try block, so the game and the platform are
            // disposed before their folder goes.
            data.Delete(recursive: true);
        }
    }

    private static SongData? Perform(GameSetup game, SdlPlatform platform, int songId, PerformanceLog log, bool pauses)
    {
        bool Frame()
        {
            game.Loop.RunFrame();
            return platform.Now < PatienceSeconds && !Engine.Lifecycle.IsQuitRequested;
        }

        while (Engine.Scenes.IsLoaded(GameScenes.Splash) || !Engine.Scenes.IsLoaded(GameScenes.Home))
        {
            if (!Frame())
            {
                return null;
            }
        }

        var song = SongDataManager.Instance.GetItem(songId) ?? throw new UsageException($"There is no song {songId}.");
        LevelManager.Instance.EnterGame(song, Event_Param.normal_play);
        var player = new XKeyboardPlayer();
        // Each is set once, so Escape is pressed at most twice. While pauseAt is null its
        // comparison below is false, so no resume can come without a pause; with pauseAt at 70,
        // the second press comes in the first frame after 72.
        double? pauseAt = null, resumeAt = null;
        while (!SettlementWnd.Exist)
        {
            if (!Frame())
            {
                Console.Error.WriteLine("The song never came to its result.");
                return null;
            }

            player.Act();
            if (GameController.Instance is not { } session)
            {
                continue;
            }

            // Look goes first because it sets SongLength, which the halfway test reads: with the
            // last tile at 120 s, the pause comes once the music passes 60 s.
            log.Look(session);
            if (pauses && pauseAt is null && session.Gameplay.IsPlaying && Hearing.SongTime > log.SongLength / 2)
            {
                pauseAt = platform.Now;
                PressEscape();
            }
            else if (pauseAt + PauseSeconds < platform.Now && resumeAt is null)
            {
                resumeAt = platform.Now;
                PressEscape();
            }
        }

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"tiles_pressed={player.Presses} starts={player.Starts} stars={player.Stars}"));
        return song;
    }

    /// <summary>
    /// Does not wait for xdotool, so the game loop goes on and can take the key in a later frame;
    /// Dispose lets go of the handle and leaves the process running.
    /// </summary>
    private static void PressEscape() => Process.Start("xdotool", "key Escape").Dispose();

    private static int Save(PerformanceLog log, SongData song, string output)
    {
        var clip = ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song))
            ?? throw new DriverException($"Song {song.SongId} has no music.");
        log.Write(output, clip);
        return 0;
    }
}
