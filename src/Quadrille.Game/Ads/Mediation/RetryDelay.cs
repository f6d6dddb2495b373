using Quadrille.Game.Round;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Ads.Mediation;

/// <summary>The growing wait before a failed load is tried again: 2, 4, 8, 16, 32 and then always 64 seconds.</summary>
internal sealed class RetryDelay
{
    private const int MostDoublings = 6;

    private static readonly Wait NoTileFalling =
        Wait.Until(static () => GameController.Instance is not { Gameplay.IsPlaying: true });

    private int doublings;

    /// <summary>Waits, also for the end of a song that is being played, and then loads again.</summary>
    public IEnumerable<Wait> AfterFailure(Action load)
    {
        doublings = Math.Min(doublings + 1, MostDoublings);
        yield return Wait.Seconds(1 << doublings);
        yield return NoTileFalling;
        load();
    }

    public void Reset() => doublings = 0;
}
