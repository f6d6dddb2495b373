namespace Quadrille.Game.Ads.Mediation;

/// <summary>The growing wait before a failed load is tried again: 2, 4, 8, 16, 32 and then always 64 seconds.</summary>
internal sealed class RetryDelay
{
    private const int MostDoublings = 6;

    private int doublings;

    public float AfterFailure()
    {
        doublings = Math.Min(doublings + 1, MostDoublings);
        return 1 << doublings;
    }

    public void Reset() => doublings = 0;
}
