using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Effects;

/// <summary>The calls that wait for flights to land, each made exactly once.</summary>
internal sealed class Landings
{
    /// <summary>Of scaled time, however many sprites fly and wherever they are.</summary>
    public const double FlightSeconds = 0.55;

    private readonly Queue<(double Due, Action Finish)> waiting = new(capacity: 16);

    public void Expect(Action finish) => waiting.Enqueue((Engine.Time.Now + FlightSeconds, finish));

    public void FinishDue() => FinishUntil(Engine.Time.Now);

    public void FinishAll() => FinishUntil(double.PositiveInfinity);

    private void FinishUntil(double time)
    {
        while (waiting.TryPeek(out var next) && next.Due <= time)
        {
            waiting.Dequeue();
            try
            {
                next.Finish();
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }
}
