using Quadrille.Desktop;
using Quadrille.Game.Core;
using Quadrille.Game.Screens.Result;
using Quadrille.Host;
using Quadrille.Host.Commands;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Playing;

/// <summary>
/// Plays a first launch to its result screen in a real window and in real time. On a busy machine the player misses
/// tiles and starts again, so this fails only on a logged error or on never getting there.
/// </summary>
public static class LiveCommand
{
    public static readonly Command Command = new("live", "", Run);

    private const double PatienceSeconds = 900;

    private static int Run(Arguments arguments)
    {
        var data = Directory.CreateTempSubdirectory("quadrille-");
        var isSound = true;
        HostLog.Written += (level, _) => isSound &= level != LogLevel.Error;
        try
        {
            return ReachesResult(new Folders(data.FullName)) && isSound ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static bool ReachesResult(Folders folders)
    {
        using var console = new ConsoleLog(Console.Error);
        using var platform = new SdlPlatform(new WindowOptions("Quadrille"));
        using var game = new GameSetup(platform, folders, new GameSettings(), seed: 1);
        var player = new XKeyboardPlayer();
        while (!SettlementWnd.Exist)
        {
            if (platform.Now > PatienceSeconds || Engine.Lifecycle.IsQuitRequested)
            {
                Console.Error.WriteLine("The result screen never came.");
                return false;
            }

            game.Loop.RunFrame();
            player.Act();
        }

        Console.WriteLine($"tiles_pressed={player.Presses} starts={player.Starts} stars={player.Stars}");
        return true;
    }
}
