/*
 * Turns MIDI bytes into the notes of one difficulty. GenerateNotes parses the file, NotesOf pairs
 * and filters its notes by pitch through GetSuitableDifficulty, and the result goes to onComplete;
 * empty or damaged input goes to onError instead.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Notes.Midi;

namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>The older way from a MIDI file to notes: every track is read, and pitch decides the difficulty.</summary>
public static class NoteGenerator
{
    private const int Octave = 12;
    /// <summary>
    /// In ticks, whatever the file's resolution: a note of 86 is a tap with duration 0, one of 87 a
    /// hold.
    /// </summary>
    private const int LongestTapTicks = 86;

    /// <summary>
    /// Both arrays are indexed by the value of Difficulty, so their order must follow the enum's.
    /// </summary>
    private static readonly int[] LowestNotes = [48, 60, 72, 84, 96];
    private static readonly int[] HighestNotes = [59, 71, 83, 95, 107];

    /// <summary>Ends in either <paramref name="onComplete"/> or <paramref name="onError"/> before it returns.</summary>
    public static void GenerateNotes(
        byte[]? source,
        Difficulty difficulty,
        Action<float, List<NoteData>>? onProgress,
        Action<MidiFile, List<NoteData>> onComplete,
        Action<string> onError)
    {
        if (source is null or [])
        {
            GameLog.Warn("Trying to parse note data from empty MIDI content, stopping progress...");
            onError("MIDI file is empty");
            return;
        }

        MidiFile file;
        List<NoteData> notes;
        try
        {
            file = new MidiFile(source);
            // NotesOf returns a finished list, so bad data met while pairing is thrown inside this
            // try and not later in a callback.
            notes = NotesOf(file, difficulty);
        }
        catch (InvalidDataException error)
        {
            onError(error.Message);
            return;
        }

        // The callbacks run outside the try, so an InvalidDataException of their own is not
        // reported as a damaged file.
        onProgress?.Invoke(1, notes);
        onComplete(file, notes);
    }

    /// <summary>
    /// Note 89 lies in 84 to 95 and gives Advanced. A note outside 48 to 107 counts as Easy, and so
    /// joins that chart.
    /// </summary>
    public static Difficulty GetSuitableDifficulty(int noteNumber) => Enum.GetValues<Difficulty>().FirstOrDefault(
        band => noteNumber >= LowestNotes[(int)band] && noteNumber <= HighestNotes[(int)band], Difficulty.Easy);

    private static List<NoteData> NotesOf(MidiFile file, Difficulty difficulty)
    {
        file.ApplyFirstTempo();
        // The filter comes before the numbering, so NoteOrder runs from 0 without gaps within the
        // chosen difficulty.
        return MidiParser.PairNotes(file.CombineTracks(), file.SecondsPerTick)
            .Where(note => GetSuitableDifficulty(note.NodeID) == difficulty)
            .Select((note, order) => new NoteData
            {
                TimeAppear = note.TimeAppear,
                Duration = note.DurationInTick > LongestTapTicks ? note.Duration : 0,
                Type = note.DurationInTick > LongestTapTicks ? NoteDataType.Multi : NoteDataType.Single,
                NodeID = note.NodeID,
                StringIndex = note.NodeID % Octave,
                NoteOrder = order,
            })
            .ToList();
    }
}
