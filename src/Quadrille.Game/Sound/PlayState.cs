namespace Quadrille.Game.Sound;

/// <summary>What a song's row shows of its preview.</summary>
public enum PlayState
{
    Stop,
    Load,
    Fade,
    Play,
    None,
}
