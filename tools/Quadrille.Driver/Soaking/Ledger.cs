using System.Text.Json;
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Host;

namespace Quadrille.Driver.Soaking;

/// <summary>
/// The highest that each balance and best has been, in this sitting and those before it. Nothing that a player can
/// reach costs anything, so none may ever fall.
/// </summary>
internal sealed class Ledger(Dictionary<string, int> highest)
{
    private static readonly PrefsType[] Balances = [PrefsType.coins, PrefsType.crowns, PrefsType.crownNum];
    private static readonly PrefsType[] Bests = [PrefsType.Score, PrefsType.crowns, PrefsType.crownNum];

    private static string FilePath => Path.Combine(Engine.Folders.Data, "soak-ledger.json");

    public static Ledger Open() => new(
        File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath))! : []);

    public void Check()
    {
        foreach (var balance in Balances)
        {
            Enter(PrefsKeys.Global(balance));
        }

        // The catalogue may not be loaded yet, and only a song that is played can get a best.
        foreach (var best in Bests)
        {
            Enter(PrefsKeys.PerRow(best, GameDataManager.GetLastPlayLevel(), nameof(Ledger))!);
        }

        foreach (var (key, most) in highest)
        {
            if (Engine.Prefs.GetInt(key) is var now && now < most)
            {
                throw new DriverException($"\"{key}\" fell from {most} to {now}.");
            }
        }
    }

    public void Close() => File.WriteAllText(FilePath, JsonSerializer.Serialize(highest));

    private void Enter(string key) =>
        highest[key] = Math.Max(highest.GetValueOrDefault(key, int.MinValue), Engine.Prefs.GetInt(key));
}
