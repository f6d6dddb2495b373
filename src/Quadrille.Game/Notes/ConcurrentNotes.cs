namespace Quadrille.Game.Notes;

/// <summary>Finds the notes of an accompanying track that start within a tile's span.</summary>
internal sealed class ConcurrentNotes
{
    private readonly List<NoteData> notes;

    // A drum track is in the order in which its notes end, so its starts are not sorted. Their running maximum is.
    private readonly int[] latestStarts;

    public ConcurrentNotes(List<NoteData>? track)
    {
        notes = track ?? [];
        var latest = int.MinValue;
        latestStarts = [.. notes.Select(note => latest = Math.Max(latest, note.TickAppear))];
    }

    /// <summary>A note at <paramref name="tickAppear"/> counts even when the span is empty.</summary>
    public List<NoteData> Between(int tickAppear, int tickEnd)
    {
        var found = new List<NoteData>();
        for (var index = FirstReaching(tickAppear); index < notes.Count; index++)
        {
            var tick = notes[index].TickAppear;
            if (tick > tickAppear && tick >= tickEnd)
            {
                break;
            }

            if (tick >= tickAppear)
            {
                found.Add(notes[index]);
            }
        }

        return found;
    }

    private int FirstReaching(int tick)
    {
        var (low, high) = (0, latestStarts.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = latestStarts[middle] < tick ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
