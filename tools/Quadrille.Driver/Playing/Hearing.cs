using Quadrille.Game.Player;
using Quadrille.Game.Sound;

namespace Quadrille.Driver.Playing;

internal static class Hearing
{
    /// <summary>The moment of the song that is reaching the player's ear, by the music source's own position.</summary>
    public static double SongTime => GameDataManager.LatencyTime + SuperSound.Instance switch
    {
        { IsReady: true } music => music.PlayTime,
        { } silence => silence.GameTime,
        null => 0,
    };
}
