namespace Quadrille.Content.Notes;

/// <summary>Writes a Standard MIDI File of one tempo.</summary>
internal sealed class MidiWriter
{
    private const int NoteOff = 0x80;
    private const int NoteOn = 0x90;

    private static readonly byte[] TempoEvent = [0xFF, 0x51, 3];
    private static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    private readonly List<byte[]> tracks = [];

    public MidiWriter(int microsecondsPerQuarter) =>
        AddChunk([(0, [.. TempoEvent, .. BigEndian(microsecondsPerQuarter, 3)])]);

    /// <param name="notes">The track's notes, in any order.</param>
    /// <param name="channel">The channel, counted from 0.</param>
    /// <param name="setup">Whole MIDI messages to send before the first note.</param>
    public MidiWriter AddTrack(IReadOnlyCollection<Note> notes, int channel = 0, params byte[][] setup)
    {
        // The sort is stable, so at one tick a note ends before the next of its pitch begins.
        AddChunk(setup.Select(message => (Tick: 0, Message: message))
            .Concat(notes.Select(note => (Tick: note.End, Message(NoteOff, note.Pitch, 0))))
            .Concat(notes.Select(note => (note.Tick, Message(NoteOn, note.Pitch, note.Velocity))))
            .OrderBy(each => each.Tick));
        return this;

        byte[] Message(int kind, int pitch, int velocity) => [(byte)(kind | channel), (byte)pitch, (byte)velocity];
    }

    public byte[] ToBytes()
    {
        const int MultiTrack = 1;
        byte[] header = [.. BigEndian(MultiTrack, 2), .. BigEndian(tracks.Count, 2), .. BigEndian(Note.Quarter, 2)];
        return [.. Chunk("MThd"u8, header), .. tracks.SelectMany(track => track)];
    }

    private void AddChunk(IEnumerable<(int Tick, byte[] Message)> events)
    {
        var body = new List<byte>();
        var now = 0;
        foreach (var (tick, message) in events)
        {
            body.AddRange([.. Quantity(tick - now), .. message]);
            now = tick;
        }

        tracks.Add(Chunk("MTrk"u8, [.. body, 0, .. EndOfTrack]));
    }

    private static byte[] Chunk(ReadOnlySpan<byte> tag, byte[] body) => [.. tag, .. BigEndian(body.Length, 4), .. body];

    private static IEnumerable<byte> BigEndian(int value, int count) =>
        Enumerable.Range(1, count).Select(place => (byte)(value >> 8 * (count - place)));

    /// <summary>Seven bits a byte, the top bit set on all but the last.</summary>
    private static Stack<byte> Quantity(int value)
    {
        var bytes = new Stack<byte>([(byte)(value & 0x7F)]);
        while ((value >>= 7) > 0)
        {
            bytes.Push((byte)(value | 0x80));
        }

        return bytes;
    }
}
