using Quadrille.Host;

namespace Quadrille.Game.Round.Rules;

/// <summary>
/// The song time that the tiles show. Like the music, it starts and stops as of the beginning of a frame, so no time is
/// won or lost whether a start or a pause comes before or after that frame's move.
/// </summary>
internal sealed class RoundClock
{
    /// <summary>How far the tiles may stray from the exact time for the sake of even motion.</summary>
    private const double Slack = 0.002;

    /// <summary>The share of that distance which each frame makes up.</summary>
    private const double Pull = 0.1;

    private double banked;
    private double? runningSince;

    public double Time { get; private set; }

    private double ExactTime => banked + (Engine.Time.Now - runningSince ?? 0);

    /// <summary>Stops the clock at a moment of the song.</summary>
    public void Set(double time) => (Time, banked, runningSince) = (time, time, null);

    public void Run() => runningSince ??= Engine.Time.Now;

    public void Hold() => (banked, runningSince) = (ExactTime, null);

    /// <summary>Brings <see cref="Time"/> up to this frame.</summary>
    public void Advance()
    {
        var even = double.Lerp(Time + Engine.Time.SmoothDelta, ExactTime, Pull);
        Time = Math.Max(Time, Math.Clamp(even, ExactTime - Slack, ExactTime + Slack));
    }
}
