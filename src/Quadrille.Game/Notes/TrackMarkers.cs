/*
 * Sorts the notes of the tile track by number and stores the outcome in the level. Markers become
 * times, speeds or note indices, and all other notes above the ignored range become the level's
 * NoteData. That list is replaced but the others are appended to, so a level must pass through
 * Apply only once.
 */
using Quadrille.Game.Core;

namespace Quadrille.Game.Notes;

/// <summary>Parts a song's tile track into the notes to play, its colour steps and its speed sections.</summary>
internal static class TrackMarkers
{
    /// <summary>
    /// With fewer colour markers than this, even a single one is disregarded and the steps fall at
    /// thirds of the song.
    /// </summary>
    private const int LeastColorMarkers = 2;

    public static void Apply(List<NoteData> track, LevelData level)
    {
        var notes = new List<NoteData>();
        var colorTimes = new List<float>();
        foreach (var note in track)
        {
            switch (note.NoteType)
            {
                case <= NoteNumbers.LastIgnored:
                    break;
                case NoteNumbers.ColorStep:
                    colorTimes.Add(note.TimeAppear);
                    GameLog.Debug("[NoteData] Add Track Time In Time {0}", note.TimeAppear);
                    break;
                case NoteNumbers.SpeedSection:
                    // A time and its speed share an index in two lists, so they must be added
                    // together. Volume times 127 restores the velocity: 30 gives (30 + 90) / 100,
                    // a speed of 1.2.
                    level.TrackTimes.Add(note.TimeAppear);
                    level.TrackSpeeds.Add(
                        (note.Volume * MidiParser.FullVelocity + NoteNumbers.SpeedPercentAtZero) / 100);
                    GameLog.Debug("[NoteData] Add Speed Time In Time {0}", note.TimeAppear);
                    break;
                default:
                    notes.Add(note);
                    break;
            }
        }

        level.NoteData = notes;
        level.TrackNotes.AddRange(
            colorTimes.Count < LeastColorMarkers ? Thirds(notes.Count) : MarkedNotes(notes, colorTimes));
        // The last note's index closes the list. Ten notes without markers give 4, 6 and 9.
        level.TrackNotes.Add(notes.Count - 1);
    }

    private static List<int> Thirds(int count) => [(count + 2) / 3, count / 3 * 2];

    /// <summary>A marker that no note starts with holds back every later marker.</summary>
    private static List<int> MarkedNotes(List<NoteData> notes, List<float> times)
    {
        var marked = new List<int>();
        for (var index = 0; index < notes.Count && marked.Count < times.Count; index++)
        {
            // The number of matches so far is also the index of the marker being awaited, so each
            // note can match one marker at most.
            if (NoteTime.AreSame(times[marked.Count], notes[index].TimeAppear))
            {
                GameLog.Debug(
                    "[NoteData] Add Track Star In Time {0} index {1} percent is {2}",
                    times[marked.Count], index, (float)index / notes.Count);
                marked.Add(index);
            }
        }

        return marked;
    }
}
