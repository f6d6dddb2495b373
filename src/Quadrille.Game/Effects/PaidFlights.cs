using Quadrille.Host.Logging;

namespace Quadrille.Game.Effects;

/// <summary>
/// Coins that are in the wallet already and are pictured on their way to it. Until they land they are withheld from
/// what the currency bar shows, so that the bar counts them as they arrive.
/// </summary>
/// <param name="launch">Sends the sprites of one flight on their way.</param>
/// <param name="changed">Told whenever the coins withheld change.</param>
internal sealed class PaidFlights(Action<Vector2, int> launch, Action changed)
{
    private readonly List<Flight> flights = new(capacity: 8);

    public int Withheld { get; private set; }

    /// <summary>A flight without a delay takes off at once, as the caller asks.</summary>
    public void Add(double now, double delay, Vector2 start, int value, int paid, Action? landed)
    {
        var flight = new Flight(now + delay, start, value, paid, landed) { IsFlying = delay <= 0 };
        if (flight.IsFlying)
        {
            launch(start, value);
        }

        flights.Add(flight);
        Withheld += paid;
        changed();
    }

    public void Advance(double now)
    {
        for (var i = 0; i < flights.Count; i++)
        {
            if (flights[i] is { IsFlying: false } waiting && waiting.TakesOff <= now)
            {
                flights[i] = waiting with { IsFlying = true };
                launch(waiting.Start, waiting.Value);
            }
        }

        LandUntil(now);
    }

    public void LandAll() => LandUntil(double.PositiveInfinity);

    private void LandUntil(double time)
    {
        for (var i = 0; i < flights.Count; i++)
        {
            var flight = flights[i];
            if (flight.TakesOff + Landings.FlightSeconds > time)
            {
                continue;
            }

            flights.RemoveAt(i--);
            Withheld -= flight.Paid;
            changed();
            try
            {
                flight.Landed?.Invoke();
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }

    private readonly record struct Flight(double TakesOff, Vector2 Start, int Value, int Paid, Action? Landed)
    {
        public bool IsFlying { get; init; }
    }
}
