using Quadrille.Driver.Running;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Commands;

namespace Quadrille.Driver.Playing;

/// <summary>
/// Plays one song or all of them by ear, from a fresh data folder, and prints a line for each. It fails on a logged
/// error and on a garbage collection during a song.
/// </summary>
public static class PlayCommand
{
    public static readonly Command Command = new("play", "[--song ID] [--offset MS] [--hitches]", Run);

    private static int Run(Arguments arguments)
    {
        var (chosen, offset) = (arguments.Number("--song"), (arguments.Number("--offset") ?? 0) / 1000.0);
        using var game = GameRun.Start(RunOptions.NewPlayer);
        var songs = SongDataManager.Instance.GetAllItem().Select(song => song.SongId).Order().ToList();
        if (chosen is { } id && !songs.Contains(id))
        {
            throw new UsageException($"There is no song {id}.");
        }

        Engine.Collector.IsEnabled = true;
        var isSound = true;
        foreach (var song in songs.Where(song => song == (chosen ?? song)))
        {
            isSound &= Play(game, new Recital(song) { Offset = offset, HasHitches = arguments.Has("--hitches") });
        }

        return isSound && game.Errors.Count == 0 ? 0 : 1;
    }

    private static bool Play(GameRun game, Recital recital)
    {
        try
        {
            Console.WriteLine(recital.Play(game));
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }

        if (recital is { Failures: > 0 } or { Collections: > 0 })
        {
            Console.Error.WriteLine($"  started_again={recital.Failures} collections={recital.Collections}");
        }

        return recital.Collections == 0;
    }
}
