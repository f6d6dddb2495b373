using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Playing;

/// <summary>What a player does in a song, all through the keys.</summary>
public static class PlayingSteps
{
    /// <summary>Longer than any song, and than three rounds of most.</summary>
    private const double SongPatience = 600;

    public static GameController Session => GameController.Instance ?? throw new DriverException("No song is loaded.");

    public static GamePlay Round => Session.Gameplay;

    /// <summary>The column of the start or start-again tile, while one waits for its tap.</summary>
    public static int? WaitingColumn => GameController.Instance switch
    {
        { CanTouch: true, StartAgain: { Owner.IsActiveInScene: true } tile } => tile.IndexColumn,
        { GameStarted: true, IsTouch: false, NoteStart: { Owner.IsActiveInScene: true } tile } => tile.IndexColumn,
        _ => null,
    };

    extension(GameRun game)
    {
        /// <summary>Loads a song as its row in a menu would, and waits for its start tile.</summary>
        public GameRun EnterSong(int songId)
        {
            var song = SongDataManager.Instance.GetItem(songId)
                ?? throw new DriverException($"There is no song {songId}.");
            LevelManager.Instance.EnterGame(song, Event_Param.normal_play);
            return game.WaitForStartTile();
        }

        public GameRun WaitForStartTile() => game.WaitUntil(
            () => !LevelManager.Instance.IsLevelLoading && PlayerSteps.IsVisible("StartNote"), "the start tile");

        /// <summary>Presses the start tile's key.</summary>
        public GameRun StartSong() => game.WaitForStartTile()
            .Press((Key)Session.NoteStart.IndexColumn).WaitUntil(() => Round.IsPlaying, "the start");

        /// <summary>Plays so many tiles on time, and sees any hold among them through.</summary>
        public GameRun PlayByEar(int tiles)
        {
            var player = new EarPlayer(game) { PressLimit = tiles };
            return game.Play(player, () => player.Presses == tiles && !player.IsHoldingKeys, $"{tiles} tiles");
        }

        /// <summary>Plays on time until something has happened, which may be in the middle of a hold.</summary>
        public GameRun PlayUntil(Func<bool> condition, string awaited) =>
            game.Play(new EarPlayer(game), condition, awaited);

        /// <summary>Plays the rest of the song, and lets the coins pass.</summary>
        public GameRun PlayToEnd() => game.PlayUntil(() => !Session.GameStarted, "the end of the song");

        public GameRun LiftKeys()
        {
            for (var key = Key.D; key <= Key.K; key++)
            {
                Engine.Input.Queue.ReleaseKey(key);
            }

            return game.Step();
        }

        /// <summary>Does nothing until a tile has been missed, which costs a heart or stops the run.</summary>
        public GameRun LetTilePass()
        {
            var played = Counter.GetQuantity(Counter.KeyProgress);
            return game.WaitUntil(
                () => !Round.IsPlaying || Counter.GetQuantity(Counter.KeyProgress) > played, "a tile to pass");
        }

        /// <summary>Presses the key beside the next tile's, while that tile is still well above the line.</summary>
        public GameRun PressWrongKey()
        {
            var tile = Session.Tiles.FirstPlayable ?? throw new DriverException("No tile is left.");
            game.WaitUntil(() => tile.Top < Field.ScreenTop, "the next tile to show");
            return game.Press((Key)((tile.IndexColumn + 1) % Field.Columns));
        }

        /// <summary>Waits until the start-again tile answers, and presses its key.</summary>
        public GameRun StartAgain() => game
            .WaitUntil(() => Session is { CanTouch: true, StartAgain.Owner.Active: true }, "the start-again tile")
            .Press((Key)Session.StartAgain.IndexColumn);

        private GameRun Play(EarPlayer player, Func<bool> isDone, string awaited)
        {
            for (var deadline = game.Platform.Now + SongPatience; !isDone(); player.Step())
            {
                if (!Session.CanTouch || game.Platform.Now > deadline)
                {
                    throw new DriverException(string.Join('\n', [$"Stopped before {awaited}.", .. game.Errors]));
                }
            }

            return game;
        }
    }
}
