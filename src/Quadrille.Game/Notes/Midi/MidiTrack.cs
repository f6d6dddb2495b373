/*
 * Answers each question about a track by scanning its event list again; no result is kept. The
 * events must be in time order, because the last one gives the track's length.
 */
namespace Quadrille.Game.Notes.Midi;

/// <summary>The events of one track, in file order.</summary>
public sealed class MidiTrack(IReadOnlyList<MidiEvent> midiEvents)
{
    public IReadOnlyList<MidiEvent> MidiEvents => midiEvents;

    /// <summary>
    /// A note-on with velocity 0 is not counted, since MidiTrackReader stores it as Note_Off.
    /// </summary>
    public int NotesPlayed => midiEvents.Count(each => each.MidiChannelEvent == MidiChannelEvent.Note_On);

    /// <summary>The length in ticks.</summary>
    public ulong TotalTime => midiEvents is [.., var last] ? last.DeltaTimeFromStart : 0;

    /// <summary>
    /// Program 0 leads the answer even if the track never uses it: changes to 5, 5 and 0 give 0, 5.
    /// </summary>
    public IEnumerable<byte> Programs => ProgramsOf(drums: false);

    public IEnumerable<byte> DrumPrograms => ProgramsOf(drums: true);

    public string? TrackName => LastText(MidiMetaEvent.Sequence_Or_Track_Name);

    public string? LyricText => LastText(MidiMetaEvent.Lyric_Text);

    public string? MarkerText => LastText(MidiMetaEvent.Marker_Text);

    // Every channel plays program 0 until it is told otherwise.
    private IEnumerable<byte> ProgramsOf(bool drums) => midiEvents
        .Where(each => each.MidiChannelEvent == MidiChannelEvent.Program_Change)
        .Where(each => each.Channel == MidiEvent.DrumChannel == drums)
        .Select(each => each.Parameter1)
        .Prepend<byte>(0)
        .Distinct();

    /// <summary>
    /// The last event of the kind wins; with none, the answer is null.
    /// </summary>
    private string? LastText(MidiMetaEvent kind) => midiEvents.LastOrDefault(each => each.MidiMetaEvent == kind)?.Text;
}
