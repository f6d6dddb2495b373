namespace Quadrille.Game.Tables;

/// <summary>How a song's note file is read: as a tile list (<see cref="NONE"/>) or as a kind of MIDI file.</summary>
public enum SONGTYPE
{
    NONE = 0,
    PIANO = 1,
    MUSIC = 2,
    REMIX = 3,
    DRUM = 4,
}
