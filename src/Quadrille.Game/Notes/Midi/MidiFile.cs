namespace Quadrille.Game.Notes.Midi;

/// <summary>A Standard MIDI File, read into a header and a list of events for each track.</summary>
public sealed class MidiFile
{
    public const uint MicroSecondsPerMinute = 60_000_000;

    private const float MicroSecondsPerSecond = 1_000_000;
    private const uint DefaultMicroSecondsPerQuarterNote = 500_000;
    private const int QuarterNoteDenominator = 2;
    private const int TagLength = 4;
    private const int FramesPerSecondBit = 0x8000;

    /// <exception cref="InvalidDataException">The bytes are not a sound file. The inner error says why.</exception>
    public MidiFile(byte[] bytes)
    {
        try
        {
            var reader = new ByteReader(bytes);
            (MidiHeader, var trackCount) = ReadHeader(ref reader);
            Tracks = ReadTracks(ref reader, trackCount);
        }
        catch (Exception error) when (error is FormatException or EndOfStreamException)
        {
            throw new InvalidDataException("Midi Failed to Load!", error);
        }
    }

    public MidiHeader MidiHeader { get; }

    public IReadOnlyList<MidiTrack> Tracks { get; }

    /// <summary>Every track's events in one, once <see cref="CombineTracks"/> has run.</summary>
    public MidiTrack? CombinedTrack { get; private set; }

    /// <summary>The time signature's denominator, as a power of two.</summary>
    public int Denominator { get; set; } = QuarterNoteDenominator;

    /// <summary>Setting it works out <see cref="BeatsPerMinute"/> with the denominator of that moment.</summary>
    public uint MicroSecondsPerQuarterNote
    {
        get;
        set
        {
            field = value;
            var quarterNotesPerMinute = value == 0 ? 0 : MicroSecondsPerMinute / value;
            BeatsPerMinute = (uint)Math.Round(Math.ScaleB(quarterNotesPerMinute, Denominator - QuarterNoteDenominator));
        }
    } = DefaultMicroSecondsPerQuarterNote;

    public uint BeatsPerMinute { get; private set; } = MicroSecondsPerMinute / DefaultMicroSecondsPerQuarterNote;

    public float SecondsPerTick =>
        MicroSecondsPerQuarterNote / MicroSecondsPerSecond / MidiHeader.DeltaTicksPerQuarterNote;

    /// <summary>One tempo governs a whole song, so tempo events after the first are ignored.</summary>
    public void ApplyFirstTempo()
    {
        if (GetAllMidiEventsOfType(MidiChannelEvent.None, MidiMetaEvent.Tempo) is [var tempo, ..])
        {
            MicroSecondsPerQuarterNote = tempo.MicroSecondsPerQuarterNote;
        }
    }

    /// <summary>The matching events of the combined track if there is one, else of each track in turn.</summary>
    public List<MidiEvent> GetAllMidiEventsOfType(
        MidiChannelEvent eventChannelType, MidiMetaEvent eventMetaType, bool isRequireOriginal = false)
    {
        var tracks = CombinedTrack is null || isRequireOriginal ? Tracks : [CombinedTrack];
        return tracks
            .SelectMany(track => track.MidiEvents)
            .Where(each => each.MidiChannelEvent == eventChannelType && each.MidiMetaEvent == eventMetaType)
            .ToList();
    }

    /// <summary>Merges the tracks by tick. Events of the same tick stay in track order.</summary>
    public MidiTrack CombineTracks()
    {
        var events = new List<MidiEvent>();
        ulong tick = 0;
        foreach (var each in Tracks.SelectMany(track => track.MidiEvents).OrderBy(each => each.DeltaTimeFromStart))
        {
            events.Add(each with { DeltaTime = (uint)(each.DeltaTimeFromStart - tick) });
            tick = each.DeltaTimeFromStart;
        }

        return CombinedTrack = new MidiTrack(events);
    }

    private static (MidiHeader Header, int TrackCount) ReadHeader(ref ByteReader reader)
    {
        if (reader.Remaining < TagLength || !reader.ReadBytes(TagLength).SequenceEqual("MThd"u8))
        {
            throw new FormatException("Not a valid midi file!");
        }

        var words = new ByteReader(reader.ReadBytes(reader.ReadUInt32()));
        var format = (MidiFormat)words.ReadUInt16();
        var trackCount = words.ReadUInt16();
        var division = words.ReadUInt16();
        var ticksPerQuarterNote = division & ~FramesPerSecondBit;
        if (ticksPerQuarterNote == 0)
        {
            throw new FormatException("The division is 0.");
        }

        var header = new MidiHeader(
            Enum.IsDefined(format) ? format : MidiFormat.SingleTrack,
            ticksPerQuarterNote,
            (division & FramesPerSecondBit) == 0 ? MidiTimeFormat.TicksPerBeat : MidiTimeFormat.FramesPerSecond);
        return (header, trackCount);
    }

    private static List<MidiTrack> ReadTracks(ref ByteReader reader, int trackCount)
    {
        var tracks = new List<MidiTrack>();
        while (tracks.Count < trackCount)
        {
            if (reader.Remaining < TagLength)
            {
                throw new FormatException("Invalid track!");
            }

            var isTrack = reader.ReadBytes(TagLength).SequenceEqual("MTrk"u8);
            var chunk = reader.ReadBytes(reader.ReadUInt32());
            if (isTrack)
            {
                tracks.Add(new MidiTrackReader(chunk).Read());
            }
        }

        return tracks;
    }
}
