namespace Quadrille.Game.Notes.Midi;

/// <summary>The kinds of event that are played on a channel.</summary>
public enum MidiChannelEvent
{
    None,
    Note_On,
    Note_Off,
    Note_Aftertouch,
    Controller,
    Program_Change,
    Channel_Aftertouch,
    Pitch_Bend,
    Unknown,
}
