namespace Quadrille.Game.Round.Rules;

/// <summary>Counts a run's finished tiles, and knows at which counts stars and colour steps fall due.</summary>
internal sealed class RunProgress(int tileCount, IReadOnlyList<int> colorPoints, bool isEndless)
{
    /// <summary>How many stars a song gives, and how many passes fill the bar of an endless run.</summary>
    private const int Prizes = 3;

    private readonly int[] starRecords = isEndless
        ? [tileCount, 2 * tileCount, Prizes * tileCount]
        : [(tileCount + Prizes - 1) / Prizes, tileCount / Prizes * 2, tileCount];

    private int finished;
    private int colorSteps;

    public int Stars { get; private set; }

    /// <summary>How full the progress bar is.</summary>
    public float Share => finished / BarLength;

    /// <summary>Where on the progress bar the three stars are won.</summary>
    public float[] StarShares => Array.ConvertAll(starRecords, record => record / BarLength);

    private float BarLength => starRecords[^1];

    public void CountTile() => finished++;

    public bool TakeStar()
    {
        var isDue = Stars < starRecords.Length && finished >= starRecords[Stars];
        Stars += isDue ? 1 : 0;
        return isDue;
    }

    public bool TakeColorStep()
    {
        var isDue = colorSteps < colorPoints.Count && finished > colorPoints[colorSteps];
        colorSteps += isDue ? 1 : 0;
        return isDue;
    }
}
