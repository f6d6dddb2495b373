namespace Quadrille.Host.Interface;

/// <summary>Where the lines of a list begin. A line holds one item, or in a grid one for each lane.</summary>
internal sealed class ListLines
{
    /// <summary>Has one more entry than there are lines: where the next would begin.</summary>
    private readonly List<double> starts = [0];
    private float gap;

    public int Count => starts.Count - 1;

    public double TotalLength => Count == 0 ? 0 : starts[^1] - gap;

    /// <summary>A line is as long as the longest of its items.</summary>
    public void Measure(IListSource? source, int lanes, float spacing)
    {
        gap = spacing;
        starts.RemoveRange(1, Count);
        for (var first = 0; first < source?.Count; first += lanes)
        {
            var length = 0f;
            for (var i = first; i < Math.Min(first + lanes, source.Count); i++)
            {
                length = Math.Max(length, source.LengthOf(i));
            }

            starts.Add(starts[^1] + length + spacing);
        }
    }

    public double StartOf(int line) => starts[line];

    public float LengthOf(int line) => (float)(starts[line + 1] - starts[line] - gap);

    /// <summary>
    /// The line at a position, the gap behind it included, or the nearest one. Zero when there is none.
    /// </summary>
    public int At(double position)
    {
        var found = starts.BinarySearch(position);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, Count - 1));
    }
}
