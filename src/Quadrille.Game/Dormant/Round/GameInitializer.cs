/*
 * Writes two debug lines whenever it is enabled, the second joining the language list with commas;
 * nothing else here reads that list, which can be replaced only at construction.
 */
using Quadrille.Game.Core;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Round;

/// <summary>Only tells the debug log that it is there.</summary>
public sealed class GameInitializer : Component
{
    public IReadOnlyList<string> SupportedLanguages { get; init; } = ["English", "Japanese", "Vietnamese"];

    protected override void OnEnable()
    {
        GameLog.Debug("[GameInitializer] Enabled");
        GameLog.Debug("[GameInitializer] Languages: {0}", string.Join(", ", SupportedLanguages));
    }
}
