/*
 * Checks what a player meets between launch and the home screen: the first picture, the country
 * lookup, and a start without usable packed content. The picture and content tests run a whole
 * game through GameRun, while the lookup tests run one routine on a TestHost against a local
 * server. Those tests replace GameSettings.Current before the lookup starts, so that it asks the
 * local server, and then step the host themselves inside their wait loops until the routine has
 * ended.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Startup;

public sealed class StartupTests
{
    [IsolatedFact]
    public void The_first_picture_is_the_whole_splash_and_the_start_comes_after_it()
    {
        var first = new FirstPicture();
        using var game = GameRun.Launch(RunOptions.NewPlayer with { Viewer = first });
        Assert.False(first.HadServices, "The services were set up before the first picture.");

        // Once the tables are up, a spinner joins the splash at the bottom, and a logo takes over from the first one.
        // The rest must have been there from the start.
        game.WaitUntil(() => IsVisible("Spinner"), "the spinner").Wait(0.2);
        var whole = Screenshot.Take();
        // The comparison starts at height 400 to stay clear of the spinner, which the first
        // picture does not have yet.
        var aboveSpinner = new Rect(new Vector2(0, 400), Display.Size);
        Assert.All(Grid(aboveSpinner), point => Assert.Equal(whole.ColorAt(point), first.Picture!.ColorAt(point)));
    }

    /// <summary>
    /// The code is stored in upper case, so br becomes BR. The other answers leave it empty: no
    /// country, no JSON, a full name, a number, and a text that has three characters once its JSON
    /// escape is decoded.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{"ip": "203.0.113.9", "country": "br"}""", "BR")]
    [InlineData("""{"city": "Recife"}""", "")]
    [InlineData("<html>", "")]
    [InlineData("""{"country": "Brazil"}""", "")]
    [InlineData("""{"country": "b\u202Er"}""", "")]
    [InlineData("""{"country": 76}""", "")]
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

    [IsolatedFact]
    public void A_country_lookup_that_is_never_answered_is_given_up()
    {
        using var server = new LoopbackServer();
        using var host = new TestHost();
        // The address does hold a usable answer, so the empty code at the end comes from the
        // silence and not from the content.
        GameSettings.Current = new GameSettings { CountryLookupUrl = server.Put("where", """{"country": "br"}""") };
        server.Next(Serving.Silent, Serving.Silent, Serving.Silent);

        var lookup = Engine.Timers.Run(CountryLookup.LoadCountryInfo());
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // Time passes only once the server has the request, however slow the machine.
            Eventually.True(() =>
            {
                host.Step(0);
                return server.Requests.Count == attempt;
            });
            // Runs one step past the limit: a patience of 5 seconds would give 51 steps, or 5.1
            // seconds.
            for (var tenths = 0; tenths <= 10 * DownTaskRunner.PatienceSeconds; tenths++)
            {
                host.Step(0.1);
            }
        }

        Eventually.True(() =>
        {
            host.Step(0);
            return !lookup.IsRunning;
        });
        Assert.Equal(("", 3), (GameDataManager.CountryCode, server.Requests.Count));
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
            // Missing content leaves out what lies under StreamingAssets. Damaged content keeps
            // the .ver.txt files intact and replaces the text of the others, so the versions look
            // right while the content cannot be read.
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
        // A reported table error is expected here, but an error that carries both an exception and
        // a stack trace fails the test.
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception:") && error.Contains(" at "));
    }

    /// <summary>
    /// Gives 432 points at the centres of an 18 by 24 grid. Adding a half keeps them off the edges:
    /// the first lies at 1/36 of the width and 1/48 of the height.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Rect area) =>
        from x in Enumerable.Range(0, 18)
        from y in Enumerable.Range(0, 24)
        select area.At(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(18, 24));

    /// <summary>Looks at the game as its first picture is shown.</summary>
    private sealed class FirstPicture : IViewer
    {
        public Screenshot? Picture { get; private set; }

        public bool HadServices { get; private set; }

        public void BeginFrame()
        {
        }

        public void Present(QuadBatch batch)
        {
            // Later frames come through here too, and without this check they would overwrite the
            // first picture.
            if (Picture is null)
            {
                Picture = Screenshot.Take();
                // Read in the same call as the picture, so that both describe the same moment.
                HadServices = Engine.Scenes.Find("Sdk") is not null;
            }
        }
    }
}
