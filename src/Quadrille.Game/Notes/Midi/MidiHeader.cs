/*
 * Holds the decoded header; MidiFile rejects zero ticks, by which SecondsPerTick divides.
 */
namespace Quadrille.Game.Notes.Midi;

public sealed record MidiHeader(MidiFormat MidiFormat, int DeltaTicksPerQuarterNote, MidiTimeFormat TimeFormat);
