/*
 * Checks the MIDI reader on files written as hex, and the command that prints their notes. Midi
 * and Track wrap event bytes in chunks with correct counts and lengths; damaged files and unusual
 * headers are spelled out by hand where those helpers would put them right. Bytes turns the text
 * into data, and Parse hands it to the reader.
 */
using Quadrille.Content.Notes;
using Quadrille.Game.Notes;

namespace Quadrille.Tests.Game.Notes;

public sealed class MidiParserTests
{
    private const string HeaderTag = "4D546864";
    private const string TrackTag = "4D54726B";
    /// <summary>
    /// A header of 6 bytes: format 1, one track and hex 60, which is 96 ticks to a quarter note.
    /// </summary>
    private const string OneTrackHeader = HeaderTag + "00000006 0001 0001 0060";
    /// <summary>
    /// Each event starts with its delay in ticks. Note 60 (hex 3C) starts at tick 0 with velocity
    /// 64 and ends 96 ticks later.
    /// </summary>
    private const string MiddleC = "00 903C40 60 803C00";

    /// <summary>
    /// Each file holds the same single note amid something the reader must skip or accept, so one
    /// assertion fits them all. Lengths follow the MIDI form of 7 bits per byte: 8148 is 1 * 128 +
    /// 72 = 200 bytes, or 400 hex digits.
    /// </summary>
    public static TheoryData<string, string> OneMiddleC => new()
    {
        { "velocity 0 under running status", Midi("00 903C40 60 3C00") },
        { "a note left open", Midi(MiddleC + "00 903E40") },
        { "other channel events", Midi("00 C005 00 D010 00 A03C10 00 B00764 00 E00040" + MiddleC) },
        { "unlisted meta events", Midi("00 FF00020001 00 FF210100" + MiddleC) },
        { "a text of 200 bytes", Midi("00 FF01 8148" + new string('9', 400) + MiddleC) },
        { "system exclusive with no end mark", Midi("00 F0020102 00 F702F7F7" + MiddleC) },
        { "a conductor track", Midi("00 FF510307A120", MiddleC) },
        { "a longer header", HeaderTag + "00000008 0001 0001 0060 ABCD" + Track(MiddleC) },
        { "an unknown chunk", OneTrackHeader + "58595A5A 00000002 9090" + Track(MiddleC) },
    };

    /// <summary>
    /// Pairs a broken file with the reason expected. Among them are a track longer than the data, a
    /// delay whose fourth byte still announces another, and data bytes with no status before them.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "", "Not a valid midi file!" },
        { "52494646 00000006 0001 0001 0060", "Not a valid midi file!" },
        { HeaderTag + "00000006 0001 0001 0000" + Track(MiddleC), "The division is 0." },
        { HeaderTag + "00000006 0001 FFFF 0060" + Track(MiddleC), "Invalid track!" },
        { OneTrackHeader + TrackTag + "FFFFFFFF" + MiddleC, "The data ends too early." },
        { Midi("00 FF01 FFFFFF7F"), "The data ends too early." },
        { Midi("00 903C"), "The data ends too early." },
        { Midi("80808080 00 903C40"), "Invalid Var Int" },
        { Midi("00 3C40"), "An event has no status." },
    };

    [Theory]
    [MemberData(nameof(OneMiddleC))]
    public void FindsTheNoteInAFileWith(string feature, string file)
    {
        var note = Assert.Single(Assert.Single(Parse(file).NotesData));
        // With no tempo event the reader assumes 120 beats a minute, so 96 ticks, one quarter
        // note, last 0.5 seconds.
        Assert.True(note is { NodeID: 60, TickAppear: 0, DurationInTick: 96, Duration: 0.5f }, $"{feature}: {note}");
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void RefusesADamagedFile(string file, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => Parse(file));
        // The outer message is the same for each kind of damage; the actual reason is in the inner
        // exception.
        Assert.Equal(("Midi Failed to Load!", reason), (error.Message, error.InnerException?.Message));
    }

    [Fact]
    public void ANoteOffClosesTheLatestNoteOfItsPitch()
    {
        // Two notes of pitch 60 start at ticks 0 and 16. The end at 32 closes the later one, with
        // length 16, and the end at 48 the earlier one, with length 48. Notes are listed in the
        // order they close, and volume is velocity / 127.
        var notes = Parse(Midi("00 903C7F 10 903C40 10 803C00 10 803C00")).NotesData[0];
        Assert.Equal(
            [(16, 16, 64 / 127f), (0, 48, 1f)],
            notes.Select(note => (note.TickAppear, note.DurationInTick, note.Volume)));
    }

    /// <summary>
    /// Tempo is in microseconds per quarter: hex 0F4240 is 1,000,000, so 60 beats a minute, and the
    /// second tempo is ignored. In the 6/8 row beats are eighths, which doubles 120 to 240 but
    /// leaves the quarter at half a second. A tempo of 0 gives zeros.
    /// </summary>
    [Theory]
    [InlineData("", 120, 0.5f)]
    [InlineData("00 FF51030F4240 00 FF510307A120", 60, 1f)]
    [InlineData("00 FF580406031808 00 FF510307A120", 240, 0.5f)]
    [InlineData("00 FF5103000000", 0, 0f)]
    public void TheFirstTempoGovernsTheSong(string events, float bpm, float quarterSeconds)
    {
        // The note starts one quarter into the second track, so its time equals the length of a
        // quarter. The first track has no notes and is left out of NotesData, which is why index 0
        // finds the note.
        var midi = Parse(Midi(events, "60 903C40 60 803C00"));
        Assert.Equal(bpm, midi.BeatsPerMinute);
        Assert.Equal(quarterSeconds, midi.NotesData[0][0].TimeAppear, 1e-6f);
    }

    [Theory]
    [InlineData(MiddleC, 0, """{"bpm":120,"ticksPerQuarter":96,"tracks":[[{"tick":0,"ticks":96,"note":60}]]}""")]
    [InlineData("00 803C00", 1, "Note 60 ends at tick 0 without having begun.")]
    public void TheNotesCommandPrintsOneLine(string events, int exitCode, string line)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["song.mid"], Bytes(Midi(events)));
        using StringWriter output = new(), errors = new();

        Assert.Equal(exitCode, NotesCommand.Run(folder["song.mid"], output, errors));

        // Success writes only to the output and failure only to the errors, so the other writer
        // must stay empty.
        var (used, unused) = exitCode == 0 ? (output, errors) : (errors, output);
        Assert.EndsWith(line, Assert.Single(used.ToString().TrimEnd().Split('\n')));
        Assert.Empty(unused.ToString());
    }

    private static MidiData Parse(string hex) => MidiParser.ParseNotesData(Bytes(hex));

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// The track count comes from the number of arguments, written as four hex digits, and the
    /// division is fixed at 96.
    /// </summary>
    private static string Midi(params string[] tracks) =>
        $"{HeaderTag} 00000006 0001 {tracks.Length:X4} 0060 {string.Concat(tracks.Select(Track))}";

    /// <summary>
    /// The length counts bytes after the spaces are removed, not characters, so events can be
    /// spaced freely.
    /// </summary>
    private static string Track(string events) => $"{TrackTag} {Bytes(events).Length:X8} {events}";
}
