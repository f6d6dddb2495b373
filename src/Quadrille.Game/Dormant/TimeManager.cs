using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant;

/// <summary>The current time, with room for a server's correction. No server gives one.</summary>
public sealed class TimeManager : Component
{
    /// <summary>How far a server's clock is ahead of the device's.</summary>
    public TimeSpan ServerOffset { get; set; }

    public long SecondsSince1970 => Instant.ToUnixTimeSeconds();

    public int DaysSince1970 => (Instant - DateTimeOffset.UnixEpoch).Days;

    public DateTime LocalNow => TimeZoneInfo.ConvertTime(Instant, Engine.Dates.LocalTimeZone).DateTime;

    private DateTimeOffset Instant => GameDates.Instant + ServerOffset;
}
