using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Host.Commands;

namespace Quadrille.Driver.Tour;

/// <summary>
/// Photographs every screen, and fails on an error, a missing key or glyph, or a text that does not fit.
/// </summary>
public static class TourCommand
{
    public static readonly Command Command = new("tour", "--out DIR [--language NAME]", Run);

    /// <summary>Walks the tour as a new player, and gives its problems.</summary>
    public static List<string> Take(string language, string? folder)
    {
        var settings = new GameSettings { DebugAccessCode = Guid.NewGuid().ToString("N") };
        using var game = GameRun.Launch(RunOptions.NewPlayer.Speaking(language) with { Settings = settings });
        var tourist = new Tourist(game, folder);
        try
        {
            TourRoute.Walk(tourist);
            return [.. tourist.Problems];
        }
        catch (DriverException error)
        {
            tourist.Look("Stuck", settleSeconds: 0);
            return [error.Message, .. tourist.Problems];
        }
    }

    private static int Run(Arguments arguments)
    {
        var language = arguments.Optional("--language") ?? Language.English.Name;
        if (!LanguageManager.SupportLanguages.Contains(language))
        {
            throw new UsageException($"The languages are {string.Join(", ", LanguageManager.SupportLanguages)}.");
        }

        var problems = Take(language, Directory.CreateDirectory(arguments.Required("--out")).FullName);
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
