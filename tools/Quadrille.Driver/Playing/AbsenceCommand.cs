/*
 * Drives the game frame by frame on this one thread: RunFor and RunUntil run its loop while they
 * wait, and the player plays the tiles meanwhile unless isHandsOff is set. Run waits for the first
 * start tile, finds both windows, and goes through its scenes in one session. A scene gets a song
 * going with StartPlaying, moves focus and keys through xdotool, and hands its result to Report,
 * which gathers the verdict in isSound. No frame runs while xdotool does, so the game can act on
 * its input only in the waits that follow.
 */
using System.Diagnostics;
using System.Globalization;
using Quadrille.Desktop;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Startup;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Commands;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Playing;

/// <summary>
/// Gives the focus to another X client at awkward moments of a song in the real window, with <c>xdotool</c>, and says
/// how the game comes back: how long after the return play goes on, and whether a key or the mouse button held all
/// along has tapped the start-again tile. It fails when the player did not get the whole count, the held press tapped,
/// a focus lost and back at once did not pause, or a hold let go during Esc's pause was not taken up after it.
/// </summary>
public static class AbsenceCommand
{
    public static readonly Command Command = new("absence", "", Run);

    private const double CountSeconds = 3;
    private const double AwaySeconds = 4;
    /// <summary>
    /// Real seconds that a single RunUntil may take before it throws.
    /// </summary>
    private const double Patience = 60;
    /// <summary>
    /// Indexed by column: column 0 is d and column 3 is k.
    /// </summary>
    private const string ColumnKeys = "dfjk";

    /// <summary>Soon enough that the player has played all the tiles before it.</summary>
    private const float EarlyHoldSeconds = 20;

    /// <summary>
    /// Real time, which also passes during xdotool calls and slow frames.
    /// </summary>
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static XKeyboardPlayer player = new();
    private static GameSetup game = null!;
    private static string window = "";
    private static string other = "";
    /// <summary>
    /// Set while a scene needs tiles missed or held by its own presses. The scene must clear it
    /// again, or the next song goes unplayed.
    /// </summary>
    private static bool isHandsOff;
    private static bool isSound = true;

    private static double Now => Clock.Elapsed.TotalSeconds;

    private static GameController Session => GameController.Instance ?? throw new DriverException("No song is loaded.");

    private static int Run(Arguments arguments)
    {
        var data = Directory.CreateTempSubdirectory("quadrille-");
        using var away = Process.Start("xmessage", "-geometry 300x100+0+0 away")
            ?? throw new DriverException("xmessage did not start.");
        try
        {
            using var platform = new SdlPlatform(new WindowOptions("Quadrille"));
            using var setup = game = new GameSetup(platform, new Folders(data.FullName), RunOptions.NoCards, seed: 1);
            RunUntil(() => GameController.Instance is { GameStarted: true } && PlayingSteps.WaitingColumn is not null);
            (window, other) = (FindWindow("Quadrille"), FindWindow("xmessage"));
            Xdotool.Run($"windowfocus {window}");
            RunFor(1);

            // The first Escape pauses and the second starts the count. A loss at 2.9 s comes just
            // before the count's end, one at 1.5 s in its middle; both must be followed by three
            // whole seconds after the return.
            foreach (var lostAt in new[] { 2.9, 1.5 })
            {
                StartPlaying();
                Tap("Escape");
                RunFor(1);
                Tap("Escape");
                RunFor(lostAt);
                ReportCount($"Esc's count, lost {lostAt:F1} s into it", SecondsFromReturnToPlay());
            }

            // Here the interrupted count is itself that of a return: focus goes and comes back,
            // and is lost again 1.5 s later inside SecondsFromReturnToPlay.
            StartPlaying();
            Xdotool.Run($"windowfocus {other}");
            RunFor(1);
            Xdotool.Run($"windowfocus {window}");
            RunFor(1.5);
            ReportCount("the count of a return, lost 1.5 s into it", SecondsFromReturnToPlay());

            foreach (var device in new[] { "key", "mouse" })
            {
                var isTapped = HeldThroughTaps(device);
                Report($"start-again tile, {device} held through 2 s away", isTapped ? "tapped" : "not tapped", !isTapped);
            }

            StartPlaying();
            // Both changes go into one xdotool call, so no frame runs between them and the game
            // meets the loss and the return together.
            Xdotool.Run($"windowfocus {other} windowfocus {window}");
            RunFor(0.5);
            var isPaused = Session.Gameplay.CurrentState == GameState.Paused;
            Report("focus lost and back at once", isPaused ? "paused" : "played on", isPaused);

            // ReportHold has pressed the key before this runs and releases it afterwards, so the
            // interruption must end with the key down.
            ReportHold("a hold let go during Esc's pause and pressed again after the count", hold =>
            {
                Tap("Escape");
                RunFor(0.5);
                Press("key", hold.IndexColumn, down: false);
                RunFor(0.5);
                Tap("Escape");
                RunUntil(() => Session.Gameplay.IsPlaying);
                Press("key", hold.IndexColumn, down: true);
            });
            return isSound ? 0 : 1;
        }
        finally
        {
            // Reached after a failed wait too. The game and platform are declared inside the try,
            // so they are disposed before their data folder is deleted.
            away.Kill();
            data.Delete(recursive: true);
        }
    }

    private static void ReportCount(string what, double seconds) => Report(
        what,
        string.Create(CultureInfo.InvariantCulture, $"play goes on {seconds:F3} s after a return {AwaySeconds} s later"),
        passes: seconds >= CountSeconds);

    private static void Report(string what, string figure, bool passes)
    {
        // Once false it stays false, so one failed scene decides the result while the later ones
        // still run and print.
        isSound &= passes;
        Console.WriteLine($"{what}: {figure}");
    }

    /// <summary>
    /// Leaves a song that has been playing for about three seconds. A level whose start tile still
    /// waits is used as it is; otherwise the current song is entered again.
    /// </summary>
    private static void StartPlaying()
    {
        if (GameController.Instance is not { GameStarted: true } || PlayingSteps.WaitingColumn is null)
        {
            LevelManager.Instance.EnterGame(Session.Gameplay.CurrentSongData, Event_Param.normal_play);
            // Gives the change of level some frames before the wait below looks at its state.
            RunFor(0.5);
        }

        // As soon as the player can see the tile: the splash of a first launch lies over it for a while.
        RunUntil(() => PlayingSteps.WaitingColumn is not null && !LevelManager.Instance.IsLevelLoading
            && !SplashScene.IsCovering);
        player = new XKeyboardPlayer();
        Tap(ColumnKeys[PlayingSteps.WaitingColumn!.Value].ToString());
        RunFor(1);
        // A start that failed unnoticed would spoil every figure measured after it.
        if (!Session.Gameplay.IsPlaying)
        {
            throw new DriverException("The start tile's key, pressed as the tile showed, did not start the song.");
        }

        RunFor(2);
    }

    /// <summary>
    /// The time runs from the moment the game itself knows that it is in front, so the window
    /// system's delay is not counted. Conditions are tested between frames, which makes the figure
    /// exact to about a frame.
    /// </summary>
    private static double SecondsFromReturnToPlay()
    {
        Xdotool.Run($"windowfocus {other}");
        RunFor(AwaySeconds);
        Xdotool.Run($"windowfocus {window}");
        RunUntil(() => !Engine.Lifecycle.IsInBackground);
        var back = Now;
        RunUntil(() => Session.Gameplay.IsPlaying);
        return Now - back;
    }

    /// <summary>After a wrong key the start-again tile's key, or the mouse button on it, stays down from the failure on.</summary>
    private static bool HeldThroughTaps(string device)
    {
        StartPlaying();
        isHandsOff = true;
        var next = Session.Tiles.FirstPlayable ?? throw new DriverException("No tile is left.");
        // Waits until the whole tile is in view. The tap then goes one column to the right and
        // wraps round, so a tile in the last column gives column 0.
        RunUntil(() => next.Top < Field.ScreenTop);
        Tap(ColumnKeys[(next.IndexColumn + 1) % Field.Columns].ToString());
        RunFor(0.1);
        // The press begins before the wait for a touchable start-again tile, so it is an old press
        // by the time that tile can be tapped.
        Press(device, next.IndexColumn, down: true);
        RunUntil(() => Session is { CanTouch: true, StartAgain.Owner.IsActiveInScene: true });
        RunFor(1);
        Xdotool.Run($"windowfocus {other}");
        RunFor(2);
        Xdotool.Run($"windowfocus {window}");
        RunFor(1.2);
        // Read while the press is still down, so that letting go cannot affect the answer.
        var isTapped = Session.Gameplay.IsPlaying;
        Press(device, next.IndexColumn, down: false);
        RunFor(0.5);
        isHandsOff = false;
        return isTapped;
    }

    /// <summary>Holds a hold's key from its head on, interrupts it, and says whether it then fills.</summary>
    private static void ReportHold(string what, Action<NoteMulti> interrupt)
    {
        // The song is loaded afresh for each, with tiles of its own.
        var at = EnterSongWithEarlyHold().TimeAppear;
        StartPlaying();
        // The player plays on until the first playable tile is the hold or a later one, no tile is
        // left, or play has ended. The hold is recognised by its time, which the tile data and the
        // note on the field share.
        RunUntil(() => Session.Tiles.FirstPlayable is not { } next || next.Data.TimeAppear >= at
            || !Session.Gameplay.IsPlaying);
        // A different note, or a later one because the hold was passed, counts as a failure and
        // not as a skipped scene.
        if (Session.Tiles.FirstPlayable is not NoteMulti hold || hold.Data.TimeAppear != at)
        {
            Report(what, "the hold was not reached", passes: false);
            return;
        }

        isHandsOff = true;
        // The player is idle by now, so it cannot press the hold before this scene does.
        RunUntil(() => hold.Y <= 0);
        Press("key", hold.IndexColumn, down: true);
        RunFor(0.2);
        interrupt(hold);
        // A hold that did not fill ends the wait when play stops or its top passes below the line,
        // instead of using up Patience and throwing.
        RunUntil(() => hold.IsMoveCompleted || !Session.Gameplay.IsPlaying || hold.Top < Field.Line);
        Press("key", hold.IndexColumn, down: false);
        Report(what, hold.IsMoveCompleted ? "it fills" : "it is over", hold.IsMoveCompleted);
        isHandsOff = false;
    }

    /// <summary>A hold alone on its row.</summary>
    private static TileData EnterSongWithEarlyHold()
    {
        foreach (var song in SongDataManager.Instance.GetAllSortItem())
        {
            // The loaded song is tested before the next is entered, so no song is loaded if the
            // current one already has such a hold.
            if (Session.Gameplay.ListTilesData.FirstOrDefault(tile => tile is
                { Type: TileType.LongNote, SubType: not TileType.Dual, TimeAppear: < EarlyHoldSeconds }) is { } hold)
            {
                return hold;
            }

            LevelManager.Instance.EnterGame(song, Event_Param.normal_play);
            // Some frames pass first, as right after EnterGame the two conditions may still
            // describe the song before.
            RunFor(0.5);
            RunUntil(() => GameController.Instance is { GameStarted: true } && !LevelManager.Instance.IsLevelLoading);
        }

        throw new DriverException("No song has a hold early on.");
    }

    /// <summary>
    /// The key is down for 50 ms, all within one call, so no frame runs between press and release.
    /// </summary>
    private static void Tap(string key) => Xdotool.Run($"keydown {key} sleep 0.05 keyup {key}");

    /// <summary>
    /// Any device but "key" means the left mouse button. Each press needs a matching release, or it
    /// stays down for the scenes after it.
    /// </summary>
    private static void Press(string device, int column, bool down)
    {
        if (device == "key")
        {
            Xdotool.Run($"{(down ? "keydown" : "keyup")} {ColumnKeys[column]}");
        }
        else if (down)
        {
            // With --shell the answer has lines such as WIDTH=540, which become a dictionary of
            // integers. It is asked for at each press, so a changed window size is taken into
            // account.
            var size = Xdotool.Run($"getwindowgeometry --shell {window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            var x = (int)(Field.CentreOf(column) / Display.Width * size["WIDTH"]);
            // Field heights grow upwards from ScreenBottom and window pixels downwards from the
            // top, hence the subtraction: a line a quarter of the way up a window 800 pixels high
            // gives y = 600.
            var y = (int)((1 - (Field.Line - Field.ScreenBottom) / Display.Height) * size["HEIGHT"]);
            Xdotool.Run($"mousemove --window {window} {x} {y} mousedown 1");
        }
        else
        {
            Xdotool.Run("mouseup 1");
        }
    }

    /// <summary>
    /// The name is put into a pattern anchored at both ends, so a longer title that contains it
    /// does not match. Of several matches the first is taken.
    /// </summary>
    private static string FindWindow(string name) =>
        Xdotool.Run($"search --onlyvisible --name ^{name}$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
        ?? throw new DriverException($"There is no window {name}.");

    /// <summary>
    /// Waits by running frames and not by sleeping, so the game and the player go on meanwhile.
    /// </summary>
    private static void RunFor(double seconds)
    {
        var until = Now + seconds;
        RunUntil(() => Now >= until);
    }

    private static void RunUntil(Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds returns without
        // running any.
        for (var deadline = Now + Patience; !condition(); game.Loop.RunFrame())
        {
            if (Now > deadline)
            {
                throw new DriverException($"Waited {Patience} s in vain.");
            }

            // Outside play the player stays idle, so it presses nothing during a pause, a count or
            // the wait at a start tile.
            if (!isHandsOff && GameController.Instance is { Gameplay.IsPlaying: true })
            {
                player.Act();
            }
        }
    }
}
