/*
 * Turns the name of an enum member into a save key: bare, followed by a row number, or followed by
 * the local date. The row and day forms first check that the type belongs to them; otherwise they
 * go through Refuse, which logs an error and yields null, so a caller must expect null.
 */
using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Player;

/// <summary>Builds the stored key of a <see cref="PrefsType"/>, and refuses a form that it lacks.</summary>
internal static class PrefsKeys
{
    private static readonly HashSet<PrefsType> PerRowTypes =
    [
        PrefsType.Fevorite, PrefsType.Score, PrefsType.Progress, PrefsType.crowns, PrefsType.crownNum,
        PrefsType.levelUnlocked, PrefsType.levelHardMode, PrefsType.temporaryUnlocked, PrefsType.maxCombo,
        PrefsType.IsPerfectCombo, PrefsType.progressExtreme, PrefsType.maxComboExtreme, PrefsType.crownsExtreme,
        PrefsType.isPerfectComboExtreme, PrefsType.temporaryUnlockedPlayCounter, PrefsType.starRewardedState,
        PrefsType.themeUnlocked, PrefsType.recommendCount, PrefsType.EndlessMode, PrefsType.songPlayCount,
        PrefsType.songAdCount, PrefsType.songSort,
    ];

    // Screens read a song's state every frame, which must not build a string each time.
    private static readonly Dictionary<(PrefsType, int), string> RowKeys = [];

    /// <summary>
    /// The name itself is stored, so renaming a member would orphan what is saved under it.
    /// </summary>
    public static string Global(PrefsType type) => Enum.GetName(type)!;

    public static string? PerRow(PrefsType type, int row, string operation)
    {
        if (!PerRowTypes.Contains(type))
        {
            return Refuse(type, operation);
        }

        // Each pair is formatted once: Score with row 12 gives "Score12", and later calls return
        // that same string.
        if (!RowKeys.TryGetValue((type, row), out var key))
        {
            RowKeys[(type, row)] = key = string.Create(Const.CultureInfo, $"{type}{row}");
        }

        return key;
    }

    /// <summary>
    /// The key changes at local midnight, so a new day starts without a stored value.
    /// </summary>
    public static string? PerDay(PrefsType type, string operation) =>
        type is PrefsType.revivals or PrefsType.clickBackCount
            ? string.Create(Const.CultureInfo, $"{type}-{GameDates.Now:yy-MM-dd}")
            : Refuse(type, operation);

    private static string? Refuse(PrefsType type, string operation)
    {
        HostLog.Error($"{operation}: PrefsType {type} missing in switch!");
        return null;
    }
}
