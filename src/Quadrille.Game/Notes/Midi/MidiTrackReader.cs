/*
 * Decodes a track chunk in one forward pass. Read takes a delta time and then an event until no
 * bytes remain, and ReadEvent chooses the event's layout by its first byte. The methods share the
 * reader's position and the running status, so every read must happen in the order of the bytes,
 * and an instance can read its chunk only once.
 */
namespace Quadrille.Game.Notes.Midi;

/// <summary>Reads the events of one "MTrk" chunk.</summary>
internal ref struct MidiTrackReader(ReadOnlySpan<byte> chunk)
{
    private const byte FirstStatus = 0x80;
    private const byte FirstSystemStatus = 0xF0;
    private const byte MetaStatus = 0xFF;

    private ByteReader reader = new(chunk);
    /// <summary>
    /// The latest channel status, which later events may leave out. Meta and system events do not
    /// change it. It starts at 0, which ChannelKind rejects, so a data byte that comes before any
    /// status throws.
    /// </summary>
    private byte runningStatus;

    public MidiTrack Read()
    {
        var events = new List<MidiEvent>();
        ulong tick = 0;
        while (reader.Remaining > 0)
        {
            var delta = reader.ReadQuantity();
            // Deltas of 0, 96 and 48 give the ticks 0, 96 and 144.
            tick += delta;
            events.Add(ReadEvent() with { DeltaTime = delta, DeltaTimeFromStart = tick });
        }

        return new MidiTrack(events);
    }

    private MidiEvent ReadEvent()
    {
        var first = reader.ReadByte();
        switch (first)
        {
            case MetaStatus:
                // Initialisers run as written, so the kind byte is read before the length and the
                // data. Swapping them would misread the event.
                return new MidiEvent { MidiMetaEvent = MetaKind(reader.ReadByte()), Parameters = ReadData() };
            case >= FirstSystemStatus:
                return new MidiEvent { Parameters = ReadData() };
            case >= FirstStatus:
                runningStatus = first;
                return ReadChannelEvent(reader.ReadByte());
            default:
                // Under running status the byte just read is already the first parameter. After 90
                // 3C 64, a delta and then 3C 00 make a second event of status 90: note 60 with
                // velocity 0, stored as Note_Off.
                return ReadChannelEvent(first);
        }
    }

    private byte[] ReadData() => reader.ReadBytes(reader.ReadQuantity()).ToArray();

    private MidiEvent ReadChannelEvent(byte parameter1)
    {
        var kind = ChannelKind(runningStatus);
        var hasOneParameter = kind is MidiChannelEvent.Program_Change or MidiChannelEvent.Channel_Aftertouch;
        // These two kinds carry one data byte. Reading a second would swallow the next event's
        // delta time and put the rest of the chunk out of step.
        var parameter2 = hasOneParameter ? default : reader.ReadByte();
        return new MidiEvent
        {
            MidiChannelEvent = kind == MidiChannelEvent.Note_On && parameter2 == 0 ? MidiChannelEvent.Note_Off : kind,
            Channel = (byte)(runningStatus & 0x0F),
            Parameter1 = parameter1,
            Parameter2 = parameter2,
        };
    }

    /// <summary>
    /// The high four bits give the kind and the low four the channel: 0x93 is a Note_On on channel
    /// 3.
    /// </summary>
    private static MidiChannelEvent ChannelKind(byte status) => (status & 0xF0) switch
    {
        0x80 => MidiChannelEvent.Note_Off,
        0x90 => MidiChannelEvent.Note_On,
        0xA0 => MidiChannelEvent.Note_Aftertouch,
        0xB0 => MidiChannelEvent.Controller,
        0xC0 => MidiChannelEvent.Program_Change,
        0xD0 => MidiChannelEvent.Channel_Aftertouch,
        0xE0 => MidiChannelEvent.Pitch_Bend,
        _ => throw new FormatException("An event has no status."),
    };

    private static MidiMetaEvent MetaKind(byte type) => type switch
    {
        0x00 => MidiMetaEvent.Sequence_Number,
        0x01 => MidiMetaEvent.Text_Event,
        0x02 => MidiMetaEvent.Copyright_Notice,
        0x03 => MidiMetaEvent.Sequence_Or_Track_Name,
        0x04 => MidiMetaEvent.Instrument_Name,
        0x05 => MidiMetaEvent.Lyric_Text,
        0x06 => MidiMetaEvent.Marker_Text,
        0x07 => MidiMetaEvent.Cue_Point,
        0x20 => MidiMetaEvent.Midi_Channel_Prefix_Assignment,
        0x2F => MidiMetaEvent.End_of_Track,
        0x51 => MidiMetaEvent.Tempo,
        0x54 => MidiMetaEvent.Smpte_Offset,
        0x58 => MidiMetaEvent.Time_Signature,
        0x59 => MidiMetaEvent.Key_Signature,
        0x7F => MidiMetaEvent.Sequencer_Specific_Event,
        _ => MidiMetaEvent.Unknown,
    };
}
