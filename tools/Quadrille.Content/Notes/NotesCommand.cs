/*
 * Prints the tempo, resolution and notes of a MIDI file as one line of JSON, track by track, as
 * MidiParser reports them. The exit code is 0, or 1 when the file cannot be read or parsed.
 */
using System.Text.Json;
using Quadrille.Game.Notes;
using Quadrille.Host.Commands;

namespace Quadrille.Content.Notes;

/// <summary>Prints what the game's MIDI reader finds in a file.</summary>
internal static class NotesCommand
{
    public static Command Definition { get; } =
        new("notes", "FILE", arguments => Run(arguments.First("FILE"), Console.Out, Console.Error));

    public static int Run(string path, TextWriter output, TextWriter errors)
    {
        try
        {
            var midi = MidiParser.ParseNotesData(File.ReadAllBytes(path));
            // The track queries run while Serialize walks them, inside the try, and the line is
            // printed only once the text is whole, so a failure leaves no partial JSON.
            output.WriteLine(JsonSerializer.Serialize(new
            {
                bpm = midi.BeatsPerMinute,
                ticksPerQuarter = midi.DeltaTickPerQuarterNote,
                tracks = midi.NotesData.Select(track => track.Select(
                    note => new { tick = note.TickAppear, ticks = note.DurationInTick, note = note.NodeID })),
            }));
            return 0;
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            // TrimEnd drops the space left over when there is no inner exception.
            errors.WriteLine($"{path}: {error.Message} {error.InnerException?.Message}".TrimEnd());
            return 1;
        }
    }
}
