using System.Text.Json;
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Killing;

/// <summary>
/// Reads the save from outside, as often as it is asked. Every version must be whole, and must hold all that the one
/// before it held: no key gone, no balance or counter lower, and the list of songs played only longer.
/// </summary>
internal sealed class SaveWatch
{
    private const string Beginning =
        """{"UserGuide": 1, "coins": 1234, "crowns": 3, "crowns1001": 3, "Score1001": 99}""";

    /// <summary>The keys that begin like this only ever count up.</summary>
    private static readonly string[] Counters =
    [
        nameof(PrefsType.coins), nameof(PrefsType.crowns), nameof(PrefsType.Score), nameof(PrefsType.songPlayCount),
        nameof(PrefsType.clickBackCount), nameof(PrefsType.UserTotalGamesPlayed),
    ];

    /// <summary>The keys that begin like this change only by the player's hand.</summary>
    private static readonly string[] PlayersChoices = [nameof(PrefsType.Fevorite), nameof(PrefsType.songPlayCount)];

    private readonly string path;
    private string text = Beginning;
    private Dictionary<string, PreferenceValue> values = PreferenceJson.Read(Beginning);

    public SaveWatch(string folder)
    {
        (Folder, path) = (folder, Path.Combine(folder, Preferences.FileName));
        File.WriteAllText(path, Beginning);
    }

    public string Folder { get; }

    public int Versions { get; private set; }

    /// <summary>How many versions held something new that the player had done.</summary>
    public int Choices { get; private set; }

    public int Keys => values.Count;

    public bool HasDraftSince(DateTime time) => Directory
        .EnumerateFiles(Folder, $"{Preferences.FileName}*{AtomicFile.DraftSuffix}")
        .Any(draft => File.GetLastWriteTimeUtc(draft) > time);

    /// <exception cref="DriverException">Something that was saved is lost.</exception>
    public void Check()
    {
        try
        {
            if (File.ReadAllText(path) is var now && now != text)
            {
                Take(PreferenceJson.Read(text = now));
            }
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new DriverException($"The save is unreadable: {error.Message}");
        }
    }

    private static bool IsAmong(string key, string[] beginnings) =>
        beginnings.Any(beginning => key.StartsWith(beginning, StringComparison.Ordinal));

    private static bool Keeps(string key, PreferenceValue before, PreferenceValue after) =>
        key == nameof(PrefsType.recentPlaySong) ? after.Text?.StartsWith(before.Text!, StringComparison.Ordinal) is true
        : IsAmong(key, Counters) ? after.Int >= before.Int
        : after != default;

    private void Take(Dictionary<string, PreferenceValue> next)
    {
        foreach (var (key, before) in values)
        {
            if (next.GetValueOrDefault(key) is var after && !Keeps(key, before, after))
            {
                throw new DriverException($"\"{key}\" was saved as {before}, and is now {after}.");
            }
        }

        Choices += next.Except(values).Any(changed => IsAmong(changed.Key, PlayersChoices)) ? 1 : 0;
        Versions++;
        values = next;
    }
}
