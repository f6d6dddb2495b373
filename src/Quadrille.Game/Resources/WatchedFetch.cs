using Quadrille.Host;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Resources;

/// <summary>
/// Fetches an address into memory outside the queue, on the queue's terms: a server that falls silent, trickles or
/// takes too long is given up in the same time.
/// </summary>
internal static class WatchedFetch
{
    public static IEnumerable<Wait> Get(string address, Action<Answer> then)
    {
        var request = new DownTaskRunner(address, file: null, listed: null, freeBytes: static () => 0);
        Answer? answer;
        do
        {
            yield return Wait.NextFrame;
        }
        while ((answer = request.Update(Engine.Time.Delta)) is null);

        then(answer);
    }
}
