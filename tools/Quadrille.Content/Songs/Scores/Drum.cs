/*
 * Gives drum names their MIDI note numbers; a score's drummer line uses these names, in any case,
 * as option keys.
 */
namespace Quadrille.Content.Songs.Scores;

/// <summary>The note numbers of the drum channel.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    LowTom = 41,
    Hat = 42,
    Pedal = 44,
    Tom = 45,
    Open = 46,
    HighTom = 48,
    Crash = 49,
    Ride = 51,
    Tambourine = 54,
    Cymbals = 57,
    Shaker = 70,
    Block = 76,
    Triangle = 81,
}
