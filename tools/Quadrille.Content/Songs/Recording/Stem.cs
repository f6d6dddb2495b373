using Quadrille.Content.Notes;
using Quadrille.Content.Songs.Arranging;
using Quadrille.Content.Songs.Scores;
using Quadrille.Game.Notes.Midi;

namespace Quadrille.Content.Songs.Recording;

/// <summary>One player's part as a MIDI file, and its loudness in the mix in decibels relative to the others.</summary>
internal sealed record Stem(string Name, byte[] Midi, int Level)
{
    private const int Controller = 0xB0;
    private const int ProgramChange = 0xC0;
    private const byte PanController = 10;
    private const byte ReverbController = 91;
    private const int Centre = 64;

    public static Stem Of(Player player, List<Note> notes, Arrangement song)
    {
        var (channel, attack) = player.Drums.Count > 0
            ? (MidiEvent.DrumChannel, Attack.LeastMilliseconds)
            : (0, Attack.Milliseconds((Instrument)player.Program));
        var early = (int)Math.Round(attack / 1000.0 / song.Metre.Seconds(ticks: 1));

        // The synthesiser stops with the last note, so one that nobody hears keeps it running while the song rings out.
        var silence = new Note(song.Length, 8 * Note.Quarter, Pitch: 0, Velocity: 1);
        var file = new MidiWriter(song.Metre.MicrosecondsPerQuarter).AddTrack(
            [.. notes.Select(note => Advanced(note, early)), silence],
            channel,
            [(byte)(ProgramChange | channel), (byte)player.Program],
            [(byte)(Controller | channel), PanController, (byte)(Centre + player.Pan)],
            [(byte)(Controller | channel), ReverbController, (byte)player.Reverb]);
        return new Stem(player.Name, file.ToBytes(), player.Level);
    }

    private static Note Advanced(Note note, int ticks)
    {
        var start = Math.Max(0, note.Tick - ticks);
        return note with { Tick = start, Length = Math.Max(1, note.End - ticks - start) };
    }
}
