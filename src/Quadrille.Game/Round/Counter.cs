namespace Quadrille.Game.Round;

/// <summary>The named counts of the current run, which every screen of a song reads.</summary>
public static class Counter
{
    public const string KeyScore = "Score";

    /// <summary>The spare hearts: one fewer than the play screen shows.</summary>
    public const string KeyHeart = "Heart";

    public const string KeyBonus = "Bonus";

    /// <summary>Stars won, or crowns in endless mode.</summary>
    public const string KeyStar = "Star";

    public const string KeyCrown = "Crown";
    public const string KeyReviveTimes = "ReviveTimes";
    public const string KeyPerfect = "Perfect";

    /// <summary>Tiles played.</summary>
    public const string KeyProgress = "Progress";

    /// <summary>Tiles in the song.</summary>
    public const string KeyNoteAll = "NoteAll";

    public const string KeySwitchColor = "SwitchColor";

    private static readonly Dictionary<string, int> Counts = new(capacity: 10);

    /// <summary>The tiles played, as a percentage of the song that is rounded up.</summary>
    public static int ProgressPercent => (GetQuantity(KeyProgress), GetQuantity(KeyNoteAll)) switch
    {
        (0, _) => 0,

        // Reports have always marked an impossible quotient this way.
        (_, 0) => int.MinValue,
        var (played, all) => (int)Math.Ceiling(100.0 * played / all),
    };

    /// <summary>Adds to a count, and gives its new value.</summary>
    public static int Count(string key, int value = 1) => SetCount(key, GetQuantity(key) + value);

    public static int GetQuantity(string key) => Counts.GetValueOrDefault(key);

    public static int SetCount(string key, int value) => Counts[key] = value;

    public static void Remove(string key) => Counts.Remove(key);

    public static void Clear() => Counts.Clear();
}
