using Quadrille.Game.Localisation;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Menus;

/// <summary>Counts the days and hours down to a deadline.</summary>
/// <param name="localizationKey">Its text takes the whole days as {0} and the hours as {1}.</param>
public sealed class UITimeView(LocalizationText timeText, string localizationKey) : Component
{
    private const string EndedKey = "event_ended";

    private (int Days, int Hours)? shown;

    /// <summary>In UTC.</summary>
    public DateTime DeadLine { get; set; }

    protected override void OnFixedStep()
    {
        var left = DeadLine - Engine.Dates.GetUtcNow().UtcDateTime;
        if (left > TimeSpan.Zero && shown != (left.Days, left.Hours))
        {
            shown = (left.Days, left.Hours);
            timeText.SetKey(localizationKey, [$"{left.Days}", $"{left.Hours}"]);
        }
        else if (left <= TimeSpan.Zero && timeText.Key != EndedKey)
        {
            shown = null;
            timeText.SetKey(EndedKey);
        }
    }
}
