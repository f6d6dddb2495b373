using Quadrille.Host;

namespace Quadrille.Services.Ads;

/// <summary>
/// Keeps app-open and native cards ten minutes apart, across launches. On a desktop the player switches windows all
/// the time, and each return would otherwise show one.
/// </summary>
public static class CardPacing
{
    /// <summary>The preference that holds the moment of the last card, in seconds since 1970.</summary>
    public const string LastShownKey = "local_ads_last_card";

    private static readonly TimeSpan Gap = TimeSpan.FromMinutes(10);

    // The distance counts in both directions, or a clock that was once years ahead would end the cards for good.
    public static bool Allows => !long.TryParse(Engine.Prefs.GetString(LastShownKey), out var lastShown)
        || Math.Abs((double)Now - lastShown) >= Gap.TotalSeconds;

    private static long Now => Engine.Dates.GetUtcNow().ToUnixTimeSeconds();

    public static void NoteShown() => Engine.Prefs.SetString(LastShownKey, $"{Now}");
}
