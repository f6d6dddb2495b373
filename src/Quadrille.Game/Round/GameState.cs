namespace Quadrille.Game.Round;

/// <summary>Where a round stands. No round enters the last three.</summary>
public enum GameState
{
    Invalid = 0,
    Initialized = 1,
    Playing = 2,
    Paused = 3,
    GameOver = 4,
    Continue = 5,
    AutoPlay = 6,
    Waiting = 7,
}
