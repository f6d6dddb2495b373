namespace Quadrille.Game.Notes.Midi;

/// <summary>The kinds of event that describe the music and make no sound.</summary>
public enum MidiMetaEvent
{
    None,
    Sequence_Number,
    Text_Event,
    Copyright_Notice,
    Sequence_Or_Track_Name,
    Instrument_Name,
    Lyric_Text,
    Marker_Text,
    Cue_Point,
    Midi_Channel_Prefix_Assignment,
    End_of_Track,
    Tempo,
    Smpte_Offset,
    Time_Signature,
    Key_Signature,
    Sequencer_Specific_Event,
    Unknown,
}
