using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Platform.Headless;
using Quadrille.Services.Ads;

namespace Quadrille.Driver.Running;

/// <summary>The machine and the player that a run begins with.</summary>
public sealed record RunOptions
{
    /// <summary>Goes straight into the first song. No app-open card interrupts the first ten minutes.</summary>
    public static readonly RunOptions NewPlayer = new RunOptions().Having(CardPacing.NoteShown);

    /// <summary>Has finished the first song, and so arrives at the home screen.</summary>
    public static readonly RunOptions ReturningPlayer = NewPlayer.Having(() => GameDataManager.UserGuide = 1);

    /// <summary>
    /// For a real window, where a card that comes with a return to it would cover the song that is being measured.
    /// </summary>
    public static readonly GameSettings NoCards =
        new() { Ads = new AdSettings { Mediation = AdServiceMode.Empty, Native = AdServiceMode.Empty } };

    /// <summary>Null is a fresh folder, which is deleted with the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null is the content that ships.</summary>
    public string? ContentFolder { get; init; }

    public GameSettings Settings { get; init; } = new();

    public int Seed { get; init; } = 1;

    public DateTimeOffset Date { get; init; } = HeadlessPlatform.UsualStart;

    public IViewer? Viewer { get; init; }

    internal Action? Prepare { get; private init; }

    /// <summary>Stores something for the player before the first frame.</summary>
    public RunOptions Having(Action prepare) => this with { Prepare = Prepare + prepare };

    /// <summary>Lets an app-open or native card come as it would on a fresh machine.</summary>
    public RunOptions DueForACard() => Having(() => Engine.Prefs.Remove(CardPacing.LastShownKey));

    public RunOptions Speaking(string language) =>
        Having(() => Engine.Prefs.SetString(LanguageManager.UsedLanguageKey, language));
}
