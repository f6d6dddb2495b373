using Quadrille.Game.Core;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Player;

/// <summary>Counts down to the next change of the recommended song, at 13:00 and 18:00 local time.</summary>
public sealed class DailyCountdownTimer : Component
{
    private const float UpdateInterval = 1f;
    private const string LastCheckKey = nameof(PrefsType.dailyPlaySongFreshDay);

    private static readonly TimeSpan FirstRefresh = TimeSpan.FromHours(13);
    private static readonly TimeSpan SecondRefresh = TimeSpan.FromHours(18);
    private static DailyCountdownTimer? instance;

    private DateTime targetTime;
    private TimeSpan? timeLeft;

    /// <summary>The timer of the loaded scenes, if they hold one.</summary>
    public static DailyCountdownTimer? Instance => instance ??= Engine.Scenes.Find<DailyCountdownTimer>();

    public Action? OnTimeReached { get; set; }

    /// <summary>Called every second with <see cref="TimeString"/>.</summary>
    public Action<string>? OnTimeUpdated { get; set; }

    /// <summary>The time left at the last tick: "05:03:09".</summary>
    public string TimeString => timeLeft?.ToString(@"hh\:mm\:ss", Const.CultureInfo) ?? "";

    public static DateTime NextRefreshAfter(DateTime now) => now.TimeOfDay switch
    {
        var time when time < FirstRefresh => now.Date + FirstRefresh,
        var time when time < SecondRefresh => now.Date + SecondRefresh,
        _ => now.Date.AddDays(1) + FirstRefresh,
    };

    public static void SetActiveDay() => GameDates.Write(LastCheckKey, GameDates.Now.Date);

    public void ResetTimer() => targetTime = NextRefreshAfter(GameDates.Now);

    protected override void OnStart()
    {
        if (GameDates.Read(LastCheckKey) is not { } lastCheck || lastCheck.Date < GameDates.Now.Date)
        {
            SongDataManager.NextFreshIndex++;
        }

        SetActiveDay();
        ResetTimer();
        StartRoutine(CountDown());
    }

    protected override void OnDestroy() => instance = null;

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            var now = GameDates.Now;
            if (now >= targetTime)
            {
                OnTimeReached?.Invoke();
                ResetTimer();
            }

            // The text is made only for a listener, because the timer also runs during a song.
            timeLeft = targetTime - now;
            OnTimeUpdated?.Invoke(TimeString);
            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
