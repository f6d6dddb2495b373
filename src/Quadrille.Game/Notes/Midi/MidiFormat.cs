namespace Quadrille.Game.Notes.Midi;

/// <summary>How the tracks of a file belong together.</summary>
public enum MidiFormat
{
    SingleTrack,
    MultiTrack,
    MultiSong,
}
