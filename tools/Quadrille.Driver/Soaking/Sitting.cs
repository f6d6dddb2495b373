/*
 * Repeats turns of random input, a walk back to the home screen, a count of what is alive and
 * sometimes a song. CheckFrame hangs on the game's Stepped event, so its checks also run during
 * the frames that those steps wait through. It also ends the run, by throwing once the time is up,
 * wherever the turn then stands.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Player;

namespace Quadrille.Driver.Soaking;

/// <summary>From a launch to a quit at any moment: mischief and good play by turns, with every check on.</summary>
public sealed class Sitting(GameRun game, Random random)
{
    private const double LongestMischiefSeconds = 30;

    private readonly Monkey monkey = new(game, random);
    private readonly FreezeWatch freezes = new(game);
    private readonly Ledger ledger = Ledger.Open();
    private readonly Census census = new();
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private int homecomings;

    /// <exception cref="DriverException">A check has failed.</exception>
    public void Play(double seconds)
    {
        var end = game.Platform.Now + seconds;
        game.Stepped += CheckFrame;
        try
        {
            while (true)
            {
                PlayOneTurn();
            }
        }
        catch (OperationCanceledException) when (game.Platform.Now >= end)
        {
            // Reached only when the time runs out; after a failed check the ledger file stays as
            // the previous sitting left it.
            ledger.Close();
        }
        finally
        {
            game.Stepped -= CheckFrame;
        }

        void CheckFrame()
        {
            if (game.Errors.Count > 0)
            {
                throw new DriverException(string.Join('\n', ["An error was logged.", .. game.Errors]));
            }

            freezes.Check();
            ledger.Check();
            screens.UnionWith(WayHome.ShownScreens);
            // Tested last, so that the final frame is checked too.
            if (game.Platform.Now >= end)
            {
                throw new OperationCanceledException();
            }
        }
    }

    public override string ToString() =>
        $"seconds={game.Platform.Now:F0} actions={monkey.Actions} homecomings={homecomings} "
        + $"results={GameDataManager.UserTotalGamesFinished} videos={GameDataManager.UserAdvShowCount} "
        + $"coins={DiamondsManager.Instance.Coins} stars={DiamondsManager.Instance.Stars} "
        + $"crowns={DiamondsManager.Instance.Crowns} rises={census.Rises} screens={string.Join(',', screens)}";

    private void PlayOneTurn()
    {
        monkey.Play(random.Between(1, LongestMischiefSeconds));
        // Cannot wait forever: each step runs CheckFrame, where the freeze watch throws after 15
        // seconds.
        freezes.AwaitThaw();
        WayHome.Find(game, random);
        // Counts compare only from like places, so this follows the arrival home.
        census.Take();
        homecomings++;
        if (random.OneIn(3))
        {
            new GoodPlay(game, random, monkey).PlayASong();
        }
    }
}
