namespace Quadrille.Game.Notes.Midi;

/// <summary>What a header says that its division counts. Timing always reads it as ticks per beat.</summary>
public enum MidiTimeFormat
{
    TicksPerBeat,
    FramesPerSecond,
}
