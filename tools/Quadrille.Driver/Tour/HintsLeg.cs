using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Hint;

namespace Quadrille.Driver.Tour;

/// <summary>Every hint, two at a time. A hint has one line, so a long translation is easily too long.</summary>
internal static class HintsLeg
{
    private static readonly string[] Keys =
    [
        "NoVideoAtTheMoment",
        "netconnectionfailedpleasetrylater",
        "get_3_star_to_unlock",
        "PlayWithTheMusicOn",
        "coming_soon",
    ];

    public static void Walk(Tourist tourist)
    {
        foreach (var (index, keys) in Keys.Chunk(2).Index())
        {
            Array.ForEach(keys, key => HintBoxWnd.Show(LanguageManager.GetString(key)));
            tourist.Look($"HintBoxWnd-{index + 1}", settleSeconds: 0.7).Wait(1.5);
        }
    }
}
