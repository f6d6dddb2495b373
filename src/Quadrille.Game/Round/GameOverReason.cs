namespace Quadrille.Game.Round;

/// <summary>Why a run has stopped, as <see cref="GamePlay.ProcessGameOver"/> and the bus carry it.</summary>
public static class GameOverReason
{
    /// <summary>The song has ended, or the player has ended it: the result follows.</summary>
    public const string Settlement = "Settlement";

    /// <summary>A tile left the screen unplayed.</summary>
    public const string Missing = "Missing";

    /// <summary>A tap landed beside a tile.</summary>
    public const string Wrong = "Wrong";
}
