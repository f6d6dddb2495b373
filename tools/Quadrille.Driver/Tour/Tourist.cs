using Quadrille.Driver.Running;
using Quadrille.Game.Localisation;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Platform.Headless;

namespace Quadrille.Driver.Tour;

/// <summary>Takes the tour's pictures, and notes what is wrong with each.</summary>
/// <param name="folder">Null only looks.</param>
public sealed class Tourist(GameRun game, string? folder)
{
    private readonly List<string> flaws = [];
    private readonly TextCheck texts = new(IsSongData);

    public GameRun Game => game;

    public IEnumerable<string> Problems =>
        [.. flaws.Distinct(), .. LanguageManager.MissingKeys.Select(key => $"Missing key: {key}"), .. game.Errors];

    /// <summary>Lets the screen settle and takes its picture, named "HomeWnd" or "HomeWnd-favourites".</summary>
    public GameRun Look(string name, double settleSeconds = 1)
    {
        game.Wait(settleSeconds);
        if (folder is not null)
        {
            Screenshot.Take().Save(Path.Combine(folder, name + ".png"));
        }

        flaws.AddRange(texts.FlawsOf(Engine.Renderer.Items).Select(flaw => $"{name}: {flaw}"));
        return game;
    }

    // A song's title and author are its own, not a translation, and rows and cards end them in an ellipsis by design.
    private static bool IsSongData(string text) =>
        SongDataManager.Instance.GetAllItem().Any(song => song.Name == text || song.Author == text);
}
