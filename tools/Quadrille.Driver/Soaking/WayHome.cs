using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Soaking;

/// <summary>Proves that there is a way out of whatever shows, by taking it with taps and keys alone.</summary>
internal static class WayHome
{
    private const double PatienceSeconds = 90;
    private const double SecondsBetweenTries = 0.4;

    /// <summary>Long enough for a dialog that comes by itself to come, and for one that has closed to go.</summary>
    private const double RestSeconds = 2;

    private const string HomeTab = "LevelToggle";

    private static readonly HashSet<string> Exits =
    [
        HomeTab, Ui.CloseButtonName, "ButtonHome", "ButtonBack", "BtnBack", "BtnEndGame", "ButtonPause", "IbtnCancle",
        "btnClose", "CloseBtn",
    ];

    public static IEnumerable<string> ShownScreens =>
        WindowManager.AllWindows.Where(window => window.Visible).Select(window => window.PrefabName);

    private static bool IsHome => WindowManager.ActiveWindow is HomeWnd && !LevelManager.Instance.IsLevelLoaded
        && PlayerSteps.AllReachable().Exists(each => each.Name == HomeTab);

    /// <exception cref="DriverException">No way was found.</exception>
    public static void Find(GameRun game, Random random)
    {
        for (var deadline = game.Platform.Now + PatienceSeconds; !IsHome || !StaysHome(game);)
        {
            if (game.Platform.Now > deadline)
            {
                throw new DriverException(
                    $"There is no way out of {string.Join(", ", ShownScreens)}. "
                    + $"The round is {GamePlay.Instance?.CurrentState}, "
                    + $"and taps reach: {string.Join(", ", PlayerSteps.AllReachable().Select(each => each.Name))}.");
            }

            TryToLeave(game, random);
            game.Wait(SecondsBetweenTries);
        }
    }

    private static bool StaysHome(GameRun game)
    {
        game.Wait(RestSeconds);
        return IsHome;
    }

    private static void TryToLeave(GameRun game, Random random)
    {
        var controls = PlayerSteps.AllReachable();
        var exits = controls.FindAll(each => Exits.Contains(each.Name));
        if (exits.Count == 0 && !Engine.Lifecycle.IsCovered && PlayingSteps.WaitingColumn is { } column)
        {
            // The very first song has no way back until it has begun.
            game.Press((Key)column);
        }
        else if (controls.Count > 0)
        {
            game.TapAt(random.Pick(exits.Count > 0 && !random.OneIn(10) ? exits : controls).WorldRect.Centre);
        }
    }
}
