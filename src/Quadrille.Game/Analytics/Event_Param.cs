namespace Quadrille.Game.Analytics;

/// <summary>The way in which the player came to a song.</summary>
public enum Event_Param
{
    start_enter_play = 0,
    normal_play = 1,
    coinunlock = 2,
    adunlock = 3,
    next_song = 4,
    restart = 5,
    skin_play = 6,
    reward_play = 7,
}
