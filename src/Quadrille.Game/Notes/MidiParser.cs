using Quadrille.Game.Notes.Midi;

namespace Quadrille.Game.Notes;

/// <summary>Pairs the note-on and note-off events of a MIDI file into notes.</summary>
public static class MidiParser
{
    public const float FullVelocity = 127;

    /// <param name="midiData">The file's bytes.</param>
    /// <param name="tracksToParse">The indices of the file's tracks to read, or null for all.</param>
    /// <exception cref="InvalidDataException">The file is damaged, or ends a note that it never began.</exception>
    public static MidiData ParseNotesData(byte[] midiData, IReadOnlyCollection<int>? tracksToParse = null)
    {
        var file = new MidiFile(midiData);
        if (file.GetAllMidiEventsOfType(MidiChannelEvent.None, MidiMetaEvent.Time_Signature) is [var signature, ..])
        {
            file.Denominator = signature.Denominator;
        }

        file.ApplyFirstTempo();
        return new MidiData
        {
            BeatsPerMinute = file.BeatsPerMinute,
            Denominator = file.Denominator,
            DeltaTickPerQuarterNote = file.MidiHeader.DeltaTicksPerQuarterNote,
            NotesData = file.Tracks
                .Where((_, index) => tracksToParse?.Contains(index) ?? true)
                .Select(track => PairNotes(track, file.SecondsPerTick))
                .Where(notes => notes.Count > 0)
                .ToList(),
        };
    }

    /// <summary>A note-off closes the latest open note of its number. A note that stays open is left out.</summary>
    public static List<NoteData> PairNotes(MidiTrack track, float secondsPerTick)
    {
        var notes = new List<NoteData>();
        var open = new Dictionary<byte, Stack<MidiEvent>>();
        foreach (var midiEvent in track.MidiEvents)
        {
            var number = midiEvent.Parameter1;
            if (midiEvent.MidiChannelEvent == MidiChannelEvent.Note_On)
            {
                open.TryAdd(number, new Stack<MidiEvent>());
                open[number].Push(midiEvent);
            }
            else if (midiEvent.MidiChannelEvent == MidiChannelEvent.Note_Off)
            {
                if (!open.TryGetValue(number, out var begun) || !begun.TryPop(out var noteOn))
                {
                    throw new InvalidDataException(
                        $"Note {number} ends at tick {midiEvent.DeltaTimeFromStart} without having begun.");
                }

                notes.Add(MakeNote(noteOn, midiEvent, secondsPerTick));
            }
        }

        return notes;
    }

    private static NoteData MakeNote(MidiEvent noteOn, MidiEvent noteOff, float secondsPerTick)
    {
        float ticks = noteOff.DeltaTimeFromStart - noteOn.DeltaTimeFromStart;
        return new NoteData
        {
            TickAppear = (int)noteOn.DeltaTimeFromStart,
            TimeAppear = secondsPerTick * noteOn.DeltaTimeFromStart,
            DurationInTick = (int)ticks,
            Duration = secondsPerTick * ticks,
            Volume = noteOn.Parameter2 / FullVelocity,
            NodeID = noteOff.Parameter1,
            NoteType = noteOn.Parameter1,
        };
    }
}
