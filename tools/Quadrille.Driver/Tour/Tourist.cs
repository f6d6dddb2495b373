using Quadrille.Driver.Running;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Text;

namespace Quadrille.Driver.Tour;

/// <summary>Takes the tour's pictures, and notes what is wrong with each.</summary>
/// <param name="folder">Null only looks.</param>
public sealed class Tourist(GameRun game, string? folder)
{
    private readonly List<string> flaws = [];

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

        foreach (var item in Engine.Renderer.Items)
        {
            if (item is { Visual: Label { Text.Length: > 0 } label, Opacity: > 0 } && FlawOf(label) is { } flaw)
            {
                flaws.Add($"{name}: \"{label.Text}\" {flaw} at {label.Owner}");
            }
        }

        return game;
    }

    private static string? FlawOf(Label label) => label switch
    {
        { HasMissingGlyphs: true } => "has a missing glyph",
        { Overflows: true } => "overflows its box",
        { ShownFontSize: < TextLook.SmallestSize } => "is too small to read",
        _ => null,
    };
}
