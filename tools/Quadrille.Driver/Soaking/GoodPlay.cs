using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Soaking;

/// <summary>A song played by ear to its result, with the monkey's hand coming in now and then.</summary>
internal sealed class GoodPlay(GameRun game, Random random, Monkey monkey)
{
    private const int FramesBetweenSlips = 900;
    private const double LongestSeconds = 200;

    /// <summary>Longer than any failure or countdown takes. After it the monkey takes over.</summary>
    private const double LongestStopSeconds = 6;

    private const double ResultSeconds = 3;

    public void PlayASong()
    {
        var song = random.Pick(SongDataManager.Instance.GetAllItem()[..(random.OneIn(2) ? ^0 : 2)]);
        game.EnterSong(song.SongId);
        var (session, player) = (PlayingSteps.Session, new EarPlayer(game));
        var (end, lastPlayed) = (game.Platform.Now + LongestSeconds, game.Platform.Now);
        while (GameController.Instance == session && session.GameStarted
            && game.Platform.Now < Math.Min(end, lastPlayed + LongestStopSeconds))
        {
            if (random.OneIn(FramesBetweenSlips))
            {
                monkey.Act();
                monkey.LetGo();
            }
            else if (session.Gameplay.IsPlaying)
            {
                player.Step();
                lastPlayed = game.Platform.Now;
            }
            else if (GoOn(session))
            {
                player = new EarPlayer(game);
            }
        }

        game.LiftKeys().Wait(random.Between(0, ResultSeconds));
    }

    /// <summary>Answers whatever the round is waiting for, and says whether it still exists.</summary>
    private bool GoOn(GameController session)
    {
        if (PlayerSteps.AllReachable().Find(each => each.Name == "ButtonResume") is { } resume)
        {
            game.TapAt(resume.WorldRect.Centre);
        }
        else if (PlayingSteps.WaitingColumn is { } column && !Engine.Lifecycle.IsCovered)
        {
            game.LiftKeys().Press((Key)column);
        }

        game.Step();
        return GameController.Instance == session;
    }
}
