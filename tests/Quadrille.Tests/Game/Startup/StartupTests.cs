using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Startup;
using Quadrille.Host;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Startup;

public sealed class StartupTests
{
    [IsolatedTheory]
    [InlineData("""{"ip": "203.0.113.9", "country": "br"}""", "BR")]
    [InlineData("""{"city": "Recife"}""", "")]
    [InlineData("<html>", "")]
    public void The_country_is_stored_when_the_lookup_names_one(string answer, string stored)
    {
        using var server = new LoopbackServer();
        using var host = new TestHost();
        GameSettings.Current = new GameSettings { CountryLookupUrl = server.Put("where", answer) };

        var lookup = Engine.Timers.Run(CountryLookup.LoadCountryInfo());
        Eventually.True(() =>
        {
            host.Step();
            return !lookup.IsRunning;
        });

        Assert.Equal(stored, GameDataManager.CountryCode);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_its_packed_content_missing_or_damaged_the_game_says_so_and_reaches_home(bool isDamaged)
    {
        using var content = new TempFolder();
        var shipped = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = content[Path.GetRelativePath(shipped, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (!file.Contains("StreamingAssets") || (isDamaged && file.EndsWith(".ver.txt", StringComparison.Ordinal)))
            {
                File.Copy(file, copy);
            }
            else if (isDamaged)
            {
                File.WriteAllText(copy, "not what was packed");
            }
        }

        using var game = GameRun.Start(RunOptions.NewPlayer with { ContentFolder = content.Path });

        Assert.True(IsVisible("UIMainMenu") && Engine.Pointer.IsEnabled);
        Assert.Contains(game.Errors, error => error.StartsWith("Table paser err: ", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception:") && error.Contains(" at "));
    }
}
